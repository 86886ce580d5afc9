/*
 * Supplies the translated bubbles of a story, in the order in which they are spoken.
 */
namespace Kestrova.Tessaly.Scenes.House.Story;

/// <summary>One bubble of a story, and the frame that it is spoken over.</summary>
public sealed record ReplicaText(string Title, string Body, int FrameNumber);

/// <summary>The words of the house's stories.</summary>
public static class HouseReplicas
{
    /// <summary>
    /// Only story 1 has words; any other index gives null, which the frame player takes as no
    /// bubbles.
    /// </summary>
    public static ReplicaText[]? GetReplicas(int storyIndex) => storyIndex == 1 ? GetStory1Replicas() : null;

    public static ReplicaText[] GetStory1Replicas()
    {
        string[] lines =
        [
            _.GetString("There was a time when Mom, Dad, and I used to be together. Our house was the warmest and coziest place in the world. The place you wanted to come back to again and again."),
            _.GetString("Dad couldn’t stay in that house after Mom was gone, so we had to leave."),
            _.GetString("But that was the wrong thing to do. Mom loved this house. To honor her and to remember my happy childhood, I must make it as beautiful as I knew it when I was a kid."),
        ];
        return [.. lines.Select((line, frame) => new ReplicaText(_.GetString("Tamsel"), line, frame))];
    }
}
