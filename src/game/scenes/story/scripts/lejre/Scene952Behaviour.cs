using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The long hearth of the farm at Lejre, with a rune under the soot of each of its seven stones. Each rune that the player taps writes
/// its seventh of one sentence into the row under them, in any order; then the phone's camera takes all seven in one.
/// </summary>
public sealed partial class Scene952Behaviour : MiniGameScene
{
    /// <summary>The number of runes, and of the parts of the sentence.</summary>
    public const int RunesNumber = 7;

    private const int Read = 4;
    private const int Photographed = 15;
    private const int SentenceSent = 16;
    private const int Opening = 7;

    private string firstRow = "";
    private char[] secondRow = [];
    private bool isFirstTap;

    /// <summary>The runes in the order of the list; each writes its own stretch of the sentence.</summary>
    public IReadOnlyList<Rune> Runes => runes;

    /// <summary>The sentence as far as it has been read.</summary>
    public string Row => row.Text;

    /// <summary>Whether no rune is left to read.</summary>
    public bool IsComplete() => runes.All(rune => !rune.Area.Enabled);

    /// <summary>
    /// The stretch of a sentence of <paramref name="length"/> characters that each rune writes, from its first character up to its
    /// end: a seventh each, the later ones a character longer. A sentence too short for all seven leaves the runes after the one that
    /// reaches its end with nothing.
    /// </summary>
    public static (int First, int Last)[] Ranges(int length)
    {
        var ranges = new (int First, int Last)[RunesNumber];
        var multiple = length / RunesNumber;
        for (var i = 0; i < RunesNumber; i++)
        {
            var first = i == 0 ? 0 : (i * (multiple + 1)) - 1;
            var last = first + multiple + (i == 0 ? 0 : 1);
            if (last > length)
            {
                ranges[i] = (first, length);
                break;
            }

            ranges[i] = (first, last);
        }

        return ranges;
    }

    protected override async Task PlayScriptAsync()
    {
        riddleBehaviour.SetActiveDisabledObjects(false);
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, Read - 1);
        await PlayAssetAtIndexAsync(Opening);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Decipher the runes"), StartRiddle);
            await PlayDelay(1);
            await PlayCompleteRiddleLayoutAsync();
        }

        await PlayReplicasAsync(Read, Photographed - 1);
        await OpenPhoneAsync();
        await RequestPhoneAppAsync<CameraAppBehaviour>();
        await ClosePhoneAsync(isAnimateEnabled: false);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(
                _.GetString("Focus on the picture to take the photo"),
                () => CompleteWhen(riddleBehaviour.RequestInteractionAsync()),
                withSkip: false,
                keepsPanel: true);
            await RequestActionAsync(_.GetString("Take a photo"));
            await PlayDelay(1);
        }

        await riddleBehaviour.RenderTakePhotoEffect(clip => PlayAudioClip(clip));
        if (Player.Playback.RiddlesEnabled)
        {
            InteractiveInfo.Close();
        }

        await PlayDelay(1);
        await PlayReplicasAsync(Photographed, SentenceSent);

        // Read, photographed and sent on, the sentence goes, and leaves the hearth to the lines after it.
        row.Node.SetActive(false);
        await PlayReplicasAsync(SentenceSent + 1, 22);
    }

    private void StartRiddle()
    {
        firstRow = _.GetString("Children of war received Odin's gift.\nThe way to it they hid in steel.");
        secondRow = [.. new string(' ', firstRow.Length)];
        var ranges = Ranges(firstRow.Length);
        for (var i = 0; i < runes.Count; i++)
        {
            (runes[i].FirstIndex, runes[i].LastIndex) = ranges[i];
        }

        row.Text = new string(secondRow);
        isFirstTap = true;
        PointAt(tapHint);
        OnTap(OnFingerTap);
    }

    private void OnFingerTap(Finger finger)
    {
        if (isFirstTap)
        {
            isFirstTap = false;
            HideHint();
        }

        if (Runes.FirstOrDefault(rune => rune.Area.Enabled && rune.Area.Contains(finger.WorldPosition)) is not { } rune)
        {
            return;
        }

        for (var i = rune.FirstIndex; i < rune.LastIndex; i++)
        {
            secondRow[i] = firstRow[i];
        }

        row.Text = new string(secondRow);
        rune.Area.Enabled = false;
        PlayPencilSound();
        PlayAssetAtIndex(int.Parse(rune.RuneObject.Name, System.Globalization.CultureInfo.InvariantCulture));
        if (IsComplete())
        {
            Complete();
        }
    }

    private void PlayPencilSound()
    {
        pencilAudioSource.Clip = Chance.Pick(pencilAudioClips);
        pencilAudioSource.Play();
    }

    /// <summary>A rune on the hearth: the object that is tapped, named after the timeline that it plays, and its stretch of the sentence.</summary>
    public sealed class Rune(Node runeObject, Collider area)
    {
        public Node RuneObject { get; } = runeObject;

        public Collider Area { get; } = area;

        public int FirstIndex { get; set; }

        public int LastIndex { get; set; }
    }
}
