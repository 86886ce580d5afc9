using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Story.Replicas;

/// <summary>Lets people take turns in the middle of the stage: the next speaker slides in and pushes the last one out.</summary>
/// <param name="renderCharacters">Each one's node is named after their key.</param>
public sealed class CharacterSwitchWheelBehaviour(IReadOnlyList<Skeleton> renderCharacters, float changeDuration = 0.3f) : Component
{
    private const string DefaultAnimation = Stock.Neutral;
    private const float Offset = 2;
    private const float LeavingScale = 0.9f;
    private const float BubbleY = 4;

    private int? current;
    private Tween? sequence;

    /// <summary>Whoever is in front.</summary>
    public Skeleton? Current => current is { } index ? renderCharacters[index] : null;

    /// <summary>Whether one speaker is still sliding in and the last one out, both drawn, one through the other.</summary>
    public bool IsChanging => sequence is { IsActive: true };

    /// <summary>Brings in a line's speaker, with its emotion.</summary>
    public void SetCharacter(ReplicaData data)
    {
        SetCharacter(data.Anchor);
        if (Current is { } person && person.Node.Name.IsEqualsIgnoreCase(data.Anchor)
            && person.Data?.FindAnimation(string.IsNullOrEmpty(data.Emotion) ? DefaultAnimation : data.Emotion) is { } animation
            && animation != person.Animation)
        {
            person.Play(animation, loop: true);
        }
    }

    public void SetCharacter(string character)
    {
        var index = renderCharacters.ToList().FindIndex(person => person.Node.Name.IsEqualsIgnoreCase(character));
        if (index < 0 || index == current)
        {
            return;
        }

        sequence?.Complete();
        var offset = current < index ? -Offset : Offset;
        var entering = renderCharacters[index];
        entering.Node.SetActive(true);
        entering.Node.LocalPosition = entering.Node.LocalPosition.WithX(-offset);
        var swap = Tween.Sequence().Append(Slide(entering, 0, 1, 1));
        if (Current is { } leaving)
        {
            swap.Join(Slide(leaving, offset, LeavingScale, 0)).OnComplete(() => leaving.Node.SetActive(false)).Forget();
        }

        (sequence, current) = (swap.For(this), index);
    }

    /// <summary>
    /// Moves the middle where people take turns, speakers and bubbles together, to one side of a thing behind them that the lines
    /// come to name.
    /// </summary>
    public Tween StandAt(float x, float seconds)
    {
        var turns = Tween.Sequence().Append(this.TweenLocalX(x, seconds));
        var people = renderCharacters.Count > 0 ? renderCharacters[0].Node.Parent : null;
        return (people is null ? turns : turns.Join(people.TweenLocalX(x, seconds))).For(this);
    }

    /// <summary>Hangs every speaker's bubble at one height of the place, to keep it off a thing that must be seen.</summary>
    public void HangBubbles(float y)
    {
        foreach (var anchor in Node.Children.Where(child => child.Tag == StageSet.AnchorTag))
        {
            anchor.At(0, y);
            if (renderCharacters.FirstOrDefault(person => StageSet.AnchorName(person.Node.Name) == anchor.Name) is not { } person)
            {
                continue;
            }

            // A bubble hung below the face speaks up to the chin of whoever stands in the middle, and so sinks under the faces,
            // as a row's does, rather than rising over the heads onto what it was hung low to keep clear of.
            StageSet.MarkChin(anchor, person, overAnchor: true);
        }
    }

    // The bubble hangs over the middle, not over a speaker who is still sliding there.
    protected override Node Template() => new Node().With(
        renderCharacters.Select(person => new Node(StageSet.AnchorName(person.Node.Name)).Tagged(StageSet.AnchorTag).At(0, BubbleY)));

    private Tween Slide(Skeleton person, float x, float scale, float alpha) => Tween.Sequence()
        .Append(person.TweenLocalX(x, changeDuration))
        .Join(person.TweenScale(scale, changeDuration))
        .Join(person.TweenAlpha(alpha, changeDuration));
}
