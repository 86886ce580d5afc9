/*
 * Loads a story by its index, relays its events and destroys it on Clean.
 */
namespace Kestrova.Tessaly.Scenes.House.Story;

/// <summary>Holds the story that is being told, and passes on what it says.</summary>
public sealed partial class HouseStoryBehaviour : Component
{
    private HouseStoryFrameBehaviour? currentStory;

    public event NextFrame? OnNextFrame;

    public event Action? OnComplete;

    public static HouseStoryFrameBehaviour? LoadStory(int storyIndex) => storyIndex == 1 ? Story1() : null;

    public void Render(int storyIndex)
    {
        var story = currentStory = Node.Add(LoadStory(storyIndex) ?? throw new ArgumentOutOfRangeException(nameof(storyIndex)));
        // Both handlers are attached before the story's Render, which raises an event at once.
        story.OnNextFrame += (text, duration, anchor) => OnNextFrame?.Invoke(text, duration, anchor);
        story.OnComplete += () =>
        {
            // The story is disabled but not destroyed, so its last frame remains for the closing
            // fade until Clean.
            story.Enabled = false;
            OnComplete?.Invoke();
        };
        story.Render(storyIndex);
    }

    public void Clean()
    {
        currentStory?.Node.Destroy();
        currentStory = null;
    }
}
