using System.Text;
using Newtonsoft.Json;

namespace Kestrova.Engine;

/// <summary>
/// A JSON file that a crash cannot spoil and only its owner can read. Each write replaces it whole and keeps the copy before;
/// a damaged file is set aside and that copy is read instead. A folder in the place of either is set aside too, so that it
/// cannot keep every later write out.
/// </summary>
public sealed class SaveFile<T>(string path)
    where T : class
{
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    public string Path => path;

    private string LastGoodPath => path + ".bak";

    /// <summary>Whether a read has found a file that it had to set aside.</summary>
    public bool FoundDamaged { get; private set; }

    /// <summary>What kept the latest write that failed from the disk; none once one has succeeded.</summary>
    public CannotWriteException? WriteFailure { get; private set; }

    public T? Read()
    {
        SetAsideFolders();
        return Read(path) ?? Read(LastGoodPath);
    }

    /// <summary>The file's contents, or none when it is missing or cannot be read; nothing is logged or moved.</summary>
    public static T? ReadIfSound(string file)
    {
        try
        {
            return File.Exists(file) ? JsonConvert.DeserializeObject<T>(File.ReadAllText(file), Settings) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A failure is logged, and leaves the file as it was.</summary>
    public bool TryWrite(T contents)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            SetAsideFolders();
            var draft = path + ".tmp";
            WritePrivately(draft, JsonConvert.SerializeObject(contents, Formatting.Indented, Settings));
            if (File.Exists(path))
            {
                File.Replace(draft, path, LastGoodPath);
            }
            else
            {
                File.Move(draft, path);
            }

            WriteFailure = null;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error, "[Storage]: {Path} could not be saved", path);
            WriteFailure = CannotWriteException.Of(error, path);
            return false;
        }
    }

    private T? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(file), Settings)
                ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException)
        {
            // The reader's message is left out: it quotes the contents, which may be secret.
            Log.Warning("[Storage]: {Path} is damaged and was set aside", file);
            Damaged.SetAside(file);
            FoundDamaged = true;
            return null;
        }
    }

    private void SetAsideFolders()
    {
        foreach (var file in (string[])[path, LastGoodPath])
        {
            try
            {
                if (Directory.Exists(file))
                {
                    Damaged.SetAside(file);
                    Log.Warning("[Storage]: {Path} is a folder where a file should be, and was set aside", file);
                    FoundDamaged = true;
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Each write then fails, and the player is told.
                Log.Error(error, "[Storage]: {Path} is a folder where a file should be, and cannot be set aside", file);
            }
        }
    }

    private static void WritePrivately(string file, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        File.Delete(file);
        using var stream = new FileStream(file, options);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }
}
