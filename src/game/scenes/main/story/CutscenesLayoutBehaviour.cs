namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The row of a chapter's cut scenes. Its first cell is left empty for the chapter's book.</summary>
public sealed class CutscenesLayoutBehaviour() : LoopScrollRect<CutScene>(() => new CutsceneItemBehaviour())
{
    private Tween? delayedScroll;

    /// <param name="isUnlocked">A chapter that is not shows its book alone.</param>
    public void Initialize(StoryLayoutBehaviour.ChapterLayoutArgs args, bool isUnlocked)
    {
        delayedScroll?.Kill();
        Initialize(isUnlocked ? args.Chapter.CutScenes : [], id => ScrollToCutScene(id, isAnimated: true));
        ScrollToCellHorizontal(0, isAutoScroll: true, isAnimation: false);
        if (!args.ScrollToCutscene || Items.Current() is not { } current)
        {
            return;
        }

        if (args.ScrollDelay > 0)
        {
            delayedScroll = Tween.After(args.ScrollDelay, () => ScrollToCutScene(current.Id, args.AnimationEnabled)).For(this);
        }
        else
        {
            ScrollToCutScene(current.Id, args.AnimationEnabled);
        }
    }

    /// <summary>The cell of a cut scene that is in sight.</summary>
    public CutsceneItemBehaviour? CellOf(string id) =>
        Views.OfType<CutsceneItemBehaviour>().FirstOrDefault(cell => cell.IsRunning && cell.Id == id);

    public void ScrollToCutScene(string id, bool isAnimated) =>
        ScrollToCellHorizontal(Items.TakeWhile(cutScene => cutScene.Id != id).Count(), isAutoScroll: false, isAnimated);
}
