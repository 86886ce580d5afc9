/*
 * Builds the duel scene's node tree and keeps the board, interface and tutorial in fields for the
 * controller's other methods.
 */
using Kestrova.Tessaly.Scenes.BlocksPuzzle.Tutorial;

namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

public sealed partial class BlocksPuzzleController
{
    /// <summary>At this half-height the board fills the narrowest screen, with a margin.</summary>
    private const float CameraSize = 11.1f;

    /// <summary>
    /// Arguments are evaluated in order, so the tutorial has to follow the board and the interface
    /// that it is given.
    /// </summary>
    protected override Node Template() =>
        new Node().With(
            new Camera { Size = CameraSize, Background = Palette.Night },
            blocksPuzzleManager = new BlocksPuzzleManager(),
            blocksPuzzleUi = new BlocksPuzzleUi(),
            tutorialBehaviour = new TutorialBehaviour(blocksPuzzleManager, blocksPuzzleUi).Inactive(),
            new BackgroundSoundBehaviour());
}

/// <summary>The duel's music.</summary>
public sealed class BackgroundSoundBehaviour() : GameplayMusicBehaviour(AudioClip.Load("music-blocks"));
