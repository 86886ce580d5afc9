/*
 * Turns one timeline line into a Cue: the public Read strips a leading "&" and a trailing "in
 * SECONDS", and the private Read matches the remaining words to a kind with its default length.
 * Names are checked against the stage passed in, so SceneReader builds this reader only after it
 * has taken in the whole scene, and a step may name a prop that is written further down.
 */
using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>Reads the steps of a scene's timelines, such as "camera 2 0 1.3 in 2" or "&amp; enter tom left".</summary>
public sealed class CueReader(StoryStock stock, SceneDescription stage)
{
    private const float MaxZoom = 4;

    /// <summary>
    /// Also used by SceneReader for the scene's own "camera:" setting, so both keep to the same
    /// range, ends included.
    /// </summary>
    public static float Zoom(ScriptLine line, string word) =>
        line.Real(word) is >= 1 and <= MaxZoom and var zoom ? zoom : throw line.Error($"A zoom lies between 1 and {MaxZoom}.");

    public Cue Read(ScriptLine line)
    {
        var isJoined = line.Words is ["&", ..];
        var words = isJoined ? line.Words[1..] : line.Words;
        // Only an "in" just before the last word sets the length: "fade in" keeps its 0.8 seconds,
        // while "fade in in 2" is the same fade with 2.
        var cue = words is [.. var action, "in", var seconds]
            ? Read(line, action) with { Seconds = line.Positive(seconds) }
            : Read(line, words);
        return cue with { IsJoined = isJoined };
    }

    /// <summary>
    /// The patterns that call this have already let through only "left" and "right".
    /// </summary>
    private static float Side(string word) => word == "left" ? -1 : 1;

    private Cue Read(ScriptLine line, string[] words) => words switch
    {
        ["wait", var seconds] => new(CueKind.Wait, line.Positive(seconds)),
        ["camera", var x, var y, var zoom] =>
            new(CueKind.Camera, 1.5f) { X = line.Real(x), Y = line.Real(y), Amount = Zoom(line, zoom) },
        ["shake"] => new(CueKind.Shake, 0.6f),
        ["flash"] => new(CueKind.Flash, 0.5f),
        ["fade", "out"] => new(CueKind.FadeOut, 0.8f),
        ["fade", "in"] => new(CueKind.FadeIn, 0.8f),
        ["enter", var who, ("left" or "right") and var side] => new(CueKind.Enter, 0.9f) { Target = Actor(line, who), X = Side(side) },
        ["leave", var who, ("left" or "right") and var side] => new(CueKind.Leave, 0.9f) { Target = Actor(line, who), X = Side(side) },
        ["show", var name] => new(CueKind.Show, 0.4f) { Target = Actor(line, name) },
        ["hide", var name] => new(CueKind.Hide, 0.4f) { Target = Actor(line, name) },
        ["move", var name, var x, var y] => new(CueKind.Move, 0.8f) { Target = Actor(line, name), X = line.Real(x), Y = line.Real(y) },
        ["turn", var name, var degrees] => new(CueKind.Turn, 0.6f) { Target = Actor(line, name), Amount = line.Real(degrees) },
        ["scale", var name, var scale] => new(CueKind.Scale, 0.6f) { Target = Actor(line, name), Amount = line.Positive(scale) },
        ["feel", var who, var emotion] =>
            new(CueKind.Feel, 0) { Target = Member(line, who), Emotion = StoryStock.Emotion(line, emotion) },
        ["sound", var name] => new(CueKind.Sound, 0) { Target = stock.Sound(line, name) },
        _ => throw line.Error($"\"{line.Text}\" is no step of a timeline; docs/story.md lists them."),
    };

    /// <summary>
    /// Props are looked up first, so a prop wins over a person of the same name; "feel" goes
    /// straight to Member, as it needs a person.
    /// </summary>
    private string Actor(ScriptLine line, string name) => stage.Props.Any(prop => prop.Name == name) ? name : Member(line, name);

    private string Member(ScriptLine line, string name) =>
        stage.Cast.Concat(stage.Crowd).Concat(stage.Wheel).Any(role => role.Person == name) ? name : throw line.Error($"\"{name}\" is not in this scene.");
}
