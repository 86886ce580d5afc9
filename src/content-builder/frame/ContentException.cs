namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>What is wrong with a source, and where. Lines count from 1; the file is relative to the content folder.</summary>
public sealed record ContentError(string File, int Line, string Reason)
{
    /// <summary>The form that MSBuild and editors recognise.</summary>
    public string Format(string contentFolder) =>
        $"{Path.Combine(contentFolder, File)}({Line}): error CONTENT: {Reason.ReplaceLineEndings(" ")}";
}

/// <summary>Thrown by a step or a job to fail the build because of a wrong source.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception($"{file}({line}): {reason}")
{
    public ContentError Error { get; } = new(file, line, reason);
}
