namespace Kestrova.Tessaly.Models;

/// <summary>Reports that a riddle was solved, or skipped for gold. The riddle's id travels in the path, not in the body.</summary>
public sealed record RiddleSkipWrapper(
    [property: JsonIgnore] string PuzzleId,
    [property: JsonProperty("sceneId")] string SceneId,
    [property: JsonProperty("isSkip")] bool IsPaid);
