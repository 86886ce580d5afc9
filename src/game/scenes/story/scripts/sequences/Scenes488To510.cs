namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene488Behaviour() : SequenceScene(Music(), Lines(0, 4), Asset(0), LinesFrom(5));
public sealed class Scene489Behaviour() : SequenceScene(Dialogue);
public sealed class Scene490Behaviour() : SequenceScene(Animation);
public sealed class Scene491Behaviour() : SequenceScene(Animation);
public sealed class Scene492Behaviour() : SequenceScene(Dialogue);
public sealed class Scene493Behaviour() : SequenceScene(Dialogue);
public sealed class Scene20493Behaviour() : SequenceScene(Music(), Blocks("puzzle_14", Lines(0, 7)), LinesFrom(8));
public sealed class Scene494Behaviour() : SequenceScene(
    Dialogue, Split("Grandma Ting knows how Mr. Tao is connected to the village", "Find out"));
public sealed class Scene495Behaviour() : SequenceScene(Dialogue);

/// <summary>
/// Seven stops up the mountain: each line is said at one, and then its timeline drives on to the next. There are seven rounds
/// whatever the content holds; a line or a timeline that is missing passes at once.
/// </summary>
public sealed class Scene496Behaviour : SceneBehaviour
{
    private const int Rounds = 7;

    // The car's people talk from off the picture, so the bubble rides with the camera, above the road.
    private const float BubbleY = 2f;

    // At the top of the road the gate stands above the jeep, so the last bubble hangs below them both.
    private const float GateBubbleY = -3f;

    protected override Node? Template()
    {
        PlaceBubble(BubbleY);
        return null;
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        for (var round = 0; round < Rounds; round++)
        {
            if (round == Rounds - 1)
            {
                PlaceBubble(GateBubbleY);
            }

            await PlayReplicaAtIndexAsync(round);
            await PlayAssetAtIndexAsync(round);
        }
    }
}

public sealed class Scene497Behaviour() : SequenceScene(Dialogue);
public sealed class Scene498Behaviour() : SequenceScene(Dialogue);
public sealed class Scene499Behaviour() : SequenceScene(Dialogue);
/// <summary>Nancy holds the chicken out as she says so, and it passes into Dorran's arms.</summary>
public sealed class Scene500Behaviour() : SequenceScene(Music(), Line(0), Asset(0), LinesFrom(1));
public sealed class Scene501Behaviour() : SequenceScene(Dialogue);
public sealed class Scene502Behaviour() : SequenceScene(Music(), Lines(0, 3), Asset(0), LinesFrom(4));
public sealed class Scene503Behaviour() : SequenceScene(Music(), Lines(0, 2), StartAsset(0), LinesFrom(3));
public sealed class Scene504Behaviour() : SequenceScene(Dialogue);
public sealed class Scene505Behaviour() : SequenceScene(Dialogue);
public sealed class Scene507Behaviour() : SequenceScene(Dialogue);
public sealed class Scene507_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene508Behaviour() : SequenceScene(Dialogue);
public sealed class Scene510Behaviour() : SequenceScene(Music(), Lines(0, 2), Asset(0), Lines(3, 4), BubblesAt(9f), LinesFrom(5));
