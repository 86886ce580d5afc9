using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.Scenes.Story.Staging;

/// <summary>
/// A scene's description, built in the world from the shared stock: the camera, the place, the people with their bubble
/// anchors, the props, and a director for each timeline. It lies under the scene's script, which plays it.
/// </summary>
public sealed partial class StageSet(SceneDescription description) : Component
{
    public const string AnchorTag = "ReplicaAnchor";
    public const string AnchorDefaultName = "Anchor";
    public const string AnchorNameFormat = "Anchor: [{0}]";

    /// <summary>Under a voice's anchor, the point of the thing it comes from that its bubble's tail reaches down to.</summary>
    public const string SourceTag = "ReplicaSource";

    /// <summary>Under a voice's anchor, the point a little inside the bottom of that thing, which a bubble hung below it reaches up to.</summary>
    public const string SourceBelowTag = "ReplicaSourceBelow";

    /// <summary>Marks, under a speaker's anchor hung below their face, the chin that the bubble's tail reaches up to.</summary>
    public const string ChinTag = "ReplicaChin";

    private readonly Dictionary<string, Graphic> actors = [];
    private readonly Dictionary<string, Vector2> marks = [];
    private readonly Dictionary<string, AudioSource> cueSounds = [];

    // Whoever is still to enter or be shown for the first time: the camera keeps a place for their face where they will stand.
    private readonly HashSet<string> awaited = [];

    // Whoever sleeps, with their eyes held shut until a timeline's mood wakes them, and whoever has turned their back on us, whose face
    // no mood, blink or line brings back.
    private readonly HashSet<string> asleep = [];
    private readonly HashSet<string> turnedAway = [];

    public StageCamera Camera { get; } = new(description.Camera);

    /// <summary>Where the scene takes place, for the card that greets the player; none where the last scene's place goes on.</summary>
    public Caption? Caption => description.Caption;

    public IReadOnlyList<Director> Timelines { get; private set; } = [];

    /// <summary>Those who stand side by side. Each one's node is named after their key.</summary>
    public IReadOnlyList<Skeleton> Cast { get; private set; } = [];

    /// <summary>Those who stand behind a group, smaller and further off, and do not speak. The last rank is the furthest.</summary>
    public IReadOnlyList<Skeleton> Crowd { get; private set; } = [];

    /// <summary>Those who take turns: all in the middle, switched off and transparent, for the character wheel to bring in.</summary>
    public IReadOnlyList<Skeleton> Wheel { get; private set; } = [];

    public IReadOnlyList<AudioClip> Music { get; } = [.. description.Music.Select(AudioClip.Load)];

    public IReadOnlyList<AudioClip> Sounds { get; } = [.. description.Sounds.Select(AudioClip.Load)];

    /// <summary>The names of <see cref="Sounds"/>, in their order.</summary>
    public IReadOnlyList<string> SoundNames => description.Sounds;

    /// <summary>The voices of the scene, each with the prop or the edge that it is heard from.</summary>
    public IReadOnlyDictionary<string, string> HeardFrom => description.HeardFrom;

    /// <summary>The sounds that a timeline plays as it goes.</summary>
    public IEnumerable<string> SoundsCuedBy(int timeline) =>
        description.Timelines[timeline].Where(cue => cue.Kind == CueKind.Sound).Select(cue => cue.Target);

    /// <summary>The most who stand side by side; a larger cast stands in two rows, as for a photograph.</summary>
    public const int RowLength = 4;

    /// <summary>The cast stands in two rows, and keeps them: a speaker is not brought in front of the row before them.</summary>
    public bool IsGroup => description.Cast.Count > RowLength;

    public static string AnchorName(string speaker) => string.Format(AnchorNameFormat, speaker);

    /// <summary>A person or a prop, by name.</summary>
    public Graphic Actor(string name) =>
        actors.TryGetValue(name, out var actor) ? actor : throw new ArgumentException($"\"{name}\" is not on the stage.", nameof(name));

    public bool Has(string name) => actors.ContainsKey(name);

    /// <summary>
    /// Why a line's speaker cannot be seen as they speak, or nothing: they stand in the frame, take their turn on the wheel, or are a
    /// voice off. On a stage with nobody on it, such as a close look at a thing, everybody is heard and not seen.
    /// </summary>
    public string? Unseen(string speaker)
    {
        var frame = Camera.Lens.View.Expanded(-StageCamera.FrameMargin);
        if (description.HeardFrom.TryGetValue(speaker, out var source))
        {
            return source is SceneDescription.FromLeft or SceneDescription.FromRight or SceneDescription.Over ? null
                : Actor(source) is var from && (!from.Node.IsActive || from.Alpha < 0.5f) ? $"speaks from {source}, which is hidden"
                : !frame.Contains(from.Node.WorldPosition) ? $"speaks from {source}, which is out of the frame"
                : HangsInTheAir(source, from) ? $"speaks from {source}, which hangs in the air: put it in a hand, or set it down on something"
                : null;
        }

        if (Cast.Count + Wheel.Count == 0)
        {
            return null;
        }

        // A voice with no place of its own would hang its bubble over whoever stands there, who would seem to say its line.
        if (description.Voices.Contains(speaker))
        {
            return Cast.Concat(Wheel).Any(person => person.Node.Name == speaker) ? null
                : "is a voice from nowhere: write where it comes from, as \"voices: NAME from PROP\", or from left or right";
        }

        // One whose turn it is stands in the middle: a thing drawn in front of the people may still hide them there.
        if (Wheel.FirstOrDefault(person => person.Node.Name == speaker) is { } turn)
        {
            var face = Vector2.Transform(new Vector2(0, FaceAboveMiddle), turn.Node.LocalToWorld);
            return !turn.Node.IsActive ? "waits off the wheel"
                : !frame.Contains(face) ? "is out of the frame"
                : !IsWholeFaceIn(turn, Camera.Lens.View) || !IsWholeFaceIn(turn, Camera.Destination) ? "is cut by the edge of the frame"
                : CoverOver([face]) is { } over ? $"is behind {over}"
                : null;
        }

        // A script may stand another look of somebody beside them, under their name, to cross-fade to it.
        var looks = Cast.Where(person => person.Node.Name == speaker).SelectMany(person => person.Node.Parent!.Children)
            .Where(node => node.Name == speaker).Select(node => node.Get<Skeleton>()).OfType<Skeleton>().ToList();
        var shown = looks.Where(look => look.Node.IsActive && look.Alpha >= 0.5f).ToList();
        var faces = shown.Select(look => Vector2.Transform(new Vector2(0, FaceAboveMiddle), look.Node.LocalToWorld)).ToList();
        return looks.Count == 0 ? "is not on the stage, nor a voice"
            : shown.Count == 0 ? "is hidden"
            : !faces.Any(frame.Contains) ? "is out of the frame"
            : !shown.Any(look => IsWholeFaceIn(look, Camera.Lens.View) && IsWholeFaceIn(look, Camera.Destination))
                ? "is cut by the edge of the frame"
            : CoverOver(faces) is { } cover ? $"is behind {cover}"
            : shown.Select(PersonOver).FirstOrDefault(over => over is not null) is { } head ? $"is behind {head}'s head"
            : null;
    }

    /// <summary>
    /// Whether a phone that a caller speaks from is neither held nor set down, on a stage with people: its foot on no other thing
    /// drawn in front of them, a hand that holds it or a table, a bar or a dashboard that it stands on. Alone in a close look it
    /// fills the view, and may.
    /// </summary>
    private bool HangsInTheAir(string name, Graphic phone)
    {
        if (!LooseThings.Contains(name) || Cast.Count + Wheel.Count == 0 || phone is not SpriteRenderer sprite)
        {
            return false;
        }

        var bounds = sprite.Bounds;
        var foot = new Vector2(bounds.Center.X, bounds.Bottom + SourceInset * bounds.Height);
        return !description.Props.Where(prop => !prop.IsBehindCast && !LooseThings.Contains(prop.Name)).Select(prop => Actor(prop.Name))
            .Any(thing => thing.Node.IsActiveInScene && thing.Alpha >= 0.5f && thing is SpriteRenderer under && under.Bounds.Contains(foot));
    }

    /// <summary>
    /// Who of the cast, drawn in front of this one of them, covers an eye or the mouth with their head and hair or their body, or
    /// nothing. Whoever speaks comes forward, so it is those who keep their place, in a group or further off, who can be hidden.
    /// </summary>
    private string? PersonOver(Skeleton look)
    {
        var features = new[] { new Vector2(-EyesApart, FaceAboveMiddle), new(EyesApart, FaceAboveMiddle), new(0, MouthAboveMiddle) }
            .Select(point => Vector2.Transform(point, look.Node.LocalToWorld)).ToList();
        var row = look.Node.Parent!.Children;
        return row.Skip(look.Node.SiblingIndex + 1).Select(node => node.Get<Skeleton>())
            .Where(person => person is not null && person.Node.Name != look.Node.Name && person.Node.IsActive && person.Alpha >= 0.5f)
            .FirstOrDefault(person => features.Any(point => HidesWithHair(person!, point)))?.Node.Name;
    }

    // Like Covers, but as wide as the widest hair, which falls past the cheeks to the shoulders.
    private static bool HidesWithHair(Skeleton person, Vector2 point)
    {
        if (!Matrix3x2.Invert(person.Node.LocalToWorld, out var toPerson))
        {
            return false;
        }

        var local = Vector2.Transform(point, toPerson);
        return local.Y < ShouldersAboveMiddle ? Math.Abs(local.X) < BodyHalfWidth : local.Y < CrownAboveMiddle && Math.Abs(local.X) < HairHalfWidth;
    }

    /// <summary>
    /// Those on the stage whose eyes, nose or mouth lie under this area, a line's bubble, in world units. It may touch a crown of
    /// hair or a chin; the crowd, further off, counts as well.
    /// </summary>
    public IReadOnlyList<string> FacesUnder(Rect area) => [.. Cast.Concat(Wheel).Concat(Crowd)
        .Where(person => person.Node.IsActiveInScene && person.Alpha >= 0.5f && area.Overlaps(FeaturesOf(person)))
        .Select(person => person.Node.Name).Distinct()];

    /// <summary>The eyes, nose and mouth of everybody seen on the stage, in world units, for a bubble to keep clear of.</summary>
    public IEnumerable<Rect> Features => Cast.Concat(Wheel).Concat(Crowd)
        .Where(person => person.Node.IsActiveInScene && person.Alpha >= 0.5f).Select(FeaturesOf);

    // From the brows to below the mouth, and from the outer corner of one eye to the other's, in the world.
    private static Rect FeaturesOf(Skeleton person)
    {
        var corners = new[] { -FeaturesHalfWidth, FeaturesHalfWidth }.SelectMany(_ => new[] { MouthAboveMiddle - MouthBelow, BrowsAboveMiddle },
            (x, y) => Vector2.Transform(new Vector2(x, y), person.Node.LocalToWorld)).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Whether a line's speaker is one of the people shown on the stage, and speaks from where they stand.</summary>
    public bool Stands(string speaker) => !IsVoice(speaker) &&
        Cast.Concat(Wheel).Any(person => person.Node.Name == speaker && person.Node.IsActiveInScene && person.Alpha >= 0.5f);

    /// <summary>Whether a line's speaker is heard and not seen as it is read: a voice, and not standing in view on the stage.</summary>
    public bool IsVoice(string speaker) => description.Voices.Contains(speaker) &&
        !Cast.Concat(Wheel).Any(person => person.Node.Name == speaker && person.Node.IsActiveInScene && person.Alpha >= 0.5f);

    /// <summary>How high the highest head on the stage reaches, in world units, or nothing while nobody is seen.</summary>
    public float? Crowns => Cast.Concat(Wheel).Where(person => person.Node.IsActiveInScene && person.Alpha >= 0.5f)
        .Select(person => (float?)Vector2.Transform(new Vector2(0, CrownAboveMiddle), person.Node.LocalToWorld).Y).Max();

    /// <summary>
    /// Whom a voice's bubble points at, or nothing: the first person in view whose face its tail crosses, or whose head lies a little
    /// on past its tip, before it reaches the thing the voice comes from. In world units.
    /// </summary>
    public string? PointedAt(string voice, Vector2 root, Vector2 tip)
    {
        var source = description.HeardFrom.TryGetValue(voice, out var from) && Has(from) && Actor(from) is SpriteRenderer sprite
            ? sprite.Bounds : (Rect?)null;
        var people = Cast.Concat(Wheel).Where(person => person.Node.Name != voice && person.Node.IsActiveInScene && person.Alpha >= 0.5f)
            .ToList();
        var length = Vector2.Distance(root, tip);
        if (length <= 0)
        {
            return null;
        }

        var along = (tip - root) / length;
        for (var step = 0f; step <= length + PointingReach; step += PointingStep)
        {
            var point = root + along * step;
            if (source?.Contains(point) == true)
            {
                return null;
            }

            // On its way the tail may pass the side of a head, as to a handset at the ear; where it ends, all of the head counts.
            var halfWidth = step < length ? FaceHalfWidth : HeadHalfWidth;
            if (people.FirstOrDefault(person => IsOver(person, point, halfWidth)) is { } person)
            {
                return person.Node.Name;
            }
        }

        return null;
    }

    // Over the head, from the chin to the crown, as wide as this either side of its middle.
    private static bool IsOver(Skeleton person, Vector2 point, float halfWidth)
    {
        if (!Matrix3x2.Invert(person.Node.LocalToWorld, out var toPerson))
        {
            return false;
        }

        var local = Vector2.Transform(point, toPerson);
        return local.Y is > ShouldersAboveMiddle and < CrownAboveMiddle && Math.Abs(local.X) < halfWidth;
    }

    /// <summary>
    /// Why a prop that a line names by its own name, "the jeep" for <c>agent/jeep</c>, cannot be seen as the line is read, or nothing:
    /// it is hidden, out of the frame, stands behind the people, who cover most of it, or lies under the line's own bubble, given in
    /// the world.
    /// </summary>
    public string? Unshown(string line, Rect? bubble = null)
    {
        var view = Camera.Lens.View;
        foreach (var prop in description.Props.Where(prop => NamedIn(prop.Name, line)))
        {
            var thing = Actor(prop.Name);
            if (!thing.Node.IsActiveInScene || thing.Alpha < 0.5f)
            {
                return $"{prop.Name} is hidden";
            }

            if (thing is not SpriteRenderer sprite)
            {
                continue;
            }

            // A grid of points over the part of the thing within the view: too few of them in the view, or too few of those clear of
            // the people in front.
            var bounds = sprite.Bounds;
            var points = Enumerable.Range(0, ThingSamples * ThingSamples).Select(i => new Vector2(
                bounds.Left + bounds.Width * (i % ThingSamples + 0.5f) / ThingSamples,
                bounds.Bottom + bounds.Height * (i / ThingSamples + 0.5f) / ThingSamples)).ToList();
            var inView = points.Where(view.Contains).ToList();
            if (inView.Count < points.Count * ThingShareInView)
            {
                return $"{prop.Name} is out of the frame";
            }

            // Whoever sits on a chair, or lies on a bed, covers it as it is used, and so does not count.
            var people = prop.IsBehindCast ? Cast.Concat(Wheel)
                .Where(person => person.Node.IsActive && person.Alpha >= 0.5f && !IsSeated(person.Node.Name)).ToList() : [];
            var clear = inView.Where(point => !people.Any(person => Covers(person, point))).ToList();
            if (clear.Count < inView.Count * ThingShareClear)
            {
                return $"{prop.Name} is behind the people";
            }

            if (bubble is { } card && clear.Count(point => !card.Contains(point)) < inView.Count * ThingShareClear)
            {
                return $"{prop.Name} is under the bubble";
            }
        }

        return null;
    }

    // A line names a thing by the last part of its name, with spaces for hyphens, and perhaps in the plural.
    private static bool NamedIn(string prop, string line) => Regex.IsMatch(
        line, $@"\b{Regex.Escape(prop[(prop.LastIndexOf('/') + 1)..].Replace('-', ' '))}(?:s|es)?\b", RegexOptions.IgnoreCase);

    private bool IsSeated(string person) =>
        description.Cast.FirstOrDefault(role => role.Person == person)?.Pose?.Kind is PoseKind.Sitting or PoseKind.Kneeling or PoseKind.Lying
            or PoseKind.Asleep;

    // Roughly what a person covers of the things behind them, whichever way up they are: their shoulders' width from below the place
    // to the shoulders, and their head above.
    private static bool Covers(Skeleton person, Vector2 point)
    {
        if (!Matrix3x2.Invert(person.Node.LocalToWorld, out var toPerson))
        {
            return false;
        }

        var (x, y) = (Vector2.Transform(point, toPerson).X, Vector2.Transform(point, toPerson).Y);
        return y < ShouldersAboveMiddle ? Math.Abs(x) < BodyHalfWidth : y < CrownAboveMiddle && Math.Abs(x) < HeadHalfWidth;
    }

    /// <summary>
    /// The name of a thing drawn in front of the people that lies over every one of these faces, or nothing. Light, weather, bars
    /// drawn over somebody and whatever fills the whole view are seen through, and so do not count.
    /// </summary>
    private string? CoverOver(IReadOnlyList<Vector2> faces)
    {
        var view = Camera.Lens.View;
        foreach (var sprite in Node.FindAll<SpriteRenderer>(includeInactive: false))
        {
            if (sprite.Alpha < 0.5f || sprite.IsAdditive || !sprite.Node.IsActiveInScene || OrderOf(sprite.Node) is < 0 or >= VeilOrder ||
                Cast.Concat(Wheel).Any(person => sprite.Node.IsWithin(person.Node)) || IsOverSomebody(sprite.Node.Name))
            {
                continue;
            }

            var bounds = sprite.Bounds;
            if (bounds.Width < view.Width * 0.9f && faces.All(bounds.Contains))
            {
                return sprite.Node.Name;
            }
        }

        return null;
    }

    // Bars, a net or a veil drawn over one of the cast, which they are seen through.
    private bool IsOverSomebody(string name) => description.Props.Any(prop => prop.Name == name && prop.Over is not null);

    // The whole face, from cheek to cheek: the edge of the view may take an ear, not a cheek.
    private static bool IsWholeFaceIn(Skeleton look, Rect view) => new[] { -FaceHalfWidth, FaceHalfWidth }
        .All(side => view.Contains(Vector2.Transform(new Vector2(side, FaceAboveMiddle), look.Node.LocalToWorld)));

    private static int OrderOf(Node node) => node.SortingOrder ?? (node.Parent is { } parent ? OrderOf(parent) : 0);

    /// <summary>Hangs every speaker's bubble at one height of the place, above what the scene shows lower down.</summary>
    public void HangBubbles(float y)
    {
        foreach (var person in Cast)
        {
            if (person.Node.Find(AnchorName(person.Node.Name)) is not { } anchor)
            {
                continue;
            }

            // What the tail aims at, such as the head of one laid down, stays where it is as the bubble moves.
            var aims = anchor.Children.Where(child => child.Tag == SourceTag).Select(child => (child, child.WorldPosition)).ToList();
            anchor.WorldPosition = anchor.WorldPosition with { Y = y };
            foreach (var (aim, at) in aims)
            {
                aim.WorldPosition = at;
            }

            MarkChin(anchor, person, overAnchor: false);
        }

        foreach (var (voice, source) in description.HeardFrom)
        {
            HangVoice(voice, source, y);
        }
    }

    // A voice from an edge hangs at that height too; one from a prop as well, but never lower than just over the prop's top, so the
    // bubble does not come down over the thing it is read from. Its tail still ends on the prop.
    private void HangVoice(string voice, string source, float y)
    {
        var isEdge = source is SceneDescription.FromLeft or SceneDescription.FromRight;
        var holder = isEdge ? Node : Has(source) ? Actor(source).Node : null;
        if (holder?.Children.FirstOrDefault(child => child.Name == AnchorName(voice)) is not { } anchor)
        {
            return;
        }

        var height = !isEdge && Actor(source) is SpriteRenderer { Sprite: not null } sprite
            ? Math.Max(y, sprite.Bounds.Top + PropClearance)
            : y;
        var aims = anchor.Children.Select(aim => (aim, aim.WorldPosition)).ToList();
        anchor.WorldPosition = anchor.WorldPosition with { Y = height };
        aims.ForEach(one => one.aim.WorldPosition = one.WorldPosition);
    }

    /// <summary>
    /// Marks, under a bubble's anchor, where its tail ends when it is hung below the person's face: a little under their chin, so
    /// that it speaks up to them from its top edge. The mark is off while the bubble hangs higher than the chin. On a wheel, whose
    /// bubbles hang over the middle, the mark stands over the anchor rather than over the person.
    /// </summary>
    public static void MarkChin(Node anchor, Skeleton person, bool overAnchor)
    {
        if (anchor.Children.FirstOrDefault(child => child.Tag == ChinTag) is not { } mark)
        {
            anchor.With(mark = new Node("Chin").Tagged(ChinTag));
        }

        var chin = Vector2.Transform(new Vector2(0, ChinAboveMiddle), person.Node.LocalToWorld);
        var tip = Vector2.Transform(new Vector2(0, UnderChinAboveMiddle), person.Node.LocalToWorld);
        mark.WorldPosition = overAnchor ? new(anchor.WorldPosition.X, tip.Y) : tip;
        mark.SetActive(anchor.WorldPosition.Y < chin.Y);
    }

    /// <summary>Brings a line's speaker forward, with its emotion. A voice from off stage changes nothing.</summary>
    public void ShowSpeaker(string speaker, string? emotion)
    {
        if (Cast.FirstOrDefault(person => person.Node.Name == speaker) is { } speaking)
        {
            // The speaker comes in front of those who stand as near as they do, or further off; whoever stands nearer, larger, stays in
            // front of them.
            if (!IsGroup)
            {
                Forward(speaking);
                foreach (var nearer in Cast.Where(person => person.Node.Scale.Y > speaking.Node.Scale.Y + 0.001f).OrderBy(person => person.Node.Scale.Y))
                {
                    Forward(nearer);
                }
            }

            Feel(speaking, string.IsNullOrEmpty(emotion) ? Stock.Neutral : emotion);
        }
    }

    /// <summary>
    /// Turns one of the cast round, their back to us: the face, its features and the hair that falls in front of it go, and only the
    /// hair behind and the clothes are left, through every mood, blink and line after.
    /// </summary>
    public void TurnAway(string name)
    {
        var person = (Skeleton)Actor(name);
        turnedAway.Add(name);
        asleep.Remove(name);
        foreach (var slot in FaceSlots)
        {
            person.SetAttachment(slot, null);
        }
    }

    // Brings one of the cast to the front of the row, with whatever is drawn over them.
    private void Forward(Skeleton person)
    {
        person.Node.BringToFront();
        foreach (var prop in description.Props.Where(prop => prop.Over == person.Node.Name))
        {
            Actor(prop.Name).Node.BringToFront();
        }
    }

    /// <summary>Fades everyone out, to leave the place to whoever cheers in front of it.</summary>
    public void DismissPeople()
    {
        foreach (var person in Cast.Concat(Crowd).Concat(Wheel))
        {
            person.TweenAlpha(0, 0.25f).Forget();
        }
    }

    private static void Feel(Skeleton person, string emotion)
    {
        if (person.Data!.FindAnimation(emotion) is { } animation && animation != person.Animation)
        {
            person.Play(animation, loop: true);
        }
    }

    // A timeline that gives one asleep a mood wakes them: their eyes open to it. Speaking in their sleep does not. Anybody else only
    // takes the mood, and one turned away keeps their back to us.
    private void Wake(Skeleton person, string emotion)
    {
        if (asleep.Remove(person.Node.Name))
        {
            person.Unpin(EyesSlot);
        }

        Feel(person, emotion);
    }

    private Tween LayOut(IReadOnlyList<Cue> cues)
    {
        // Where the cast will stand once each step and those that start with it are under way, and how large those who are scaled will
        // be, so that a shot keeps their faces whole.
        var standing = OnStage();
        var sizes = new Dictionary<string, float>();
        var subjects = new Framing[cues.Count];
        for (var (i, first) = (0, 0); i < cues.Count; i++)
        {
            Follow(standing, sizes, cues[i]);
            if (i + 1 == cues.Count || !cues[i + 1].IsJoined)
            {
                subjects.AsSpan(first..(i + 1)).Fill(Framed(standing, sizes));
                first = i + 1;
            }
        }

        return cues.Index().Aggregate(Tween.Sequence(), (timeline, step) => step.Item.IsJoined
            ? timeline.Join(Perform(step.Item, subjects[step.Index]))
            : timeline.Append(Perform(step.Item, subjects[step.Index])));
    }

    // Those of the cast who stand on the stage, or are still to come on, where they stand or will stand.
    private Dictionary<string, Vector2> OnStage() => Cast
        .Where(person => awaited.Contains(person.Node.Name) || (person.Node.IsActive && person.Alpha >= 0.5f))
        .ToDictionary(
            person => person.Node.Name,
            person => awaited.Contains(person.Node.Name) ? marks[person.Node.Name] : person.Node.LocalPosition);

    private void Follow(Dictionary<string, Vector2> standing, Dictionary<string, float> sizes, Cue cue)
    {
        if (Cast.All(person => person.Node.Name != cue.Target))
        {
            return;
        }

        switch (cue.Kind)
        {
            case CueKind.Enter:
                standing[cue.Target] = marks[cue.Target];
                break;
            case CueKind.Show:
                standing[cue.Target] = Actor(cue.Target).Node.LocalPosition;
                break;
            case CueKind.Move:
                standing[cue.Target] = new(cue.X, cue.Y);
                break;
            case CueKind.Scale:
                sizes[cue.Target] = cue.Amount;
                break;
            case CueKind.Leave or CueKind.Hide:
                standing.Remove(cue.Target);
                break;
        }
    }

    // Each face from cheek to cheek, whichever way up its person is, as it would be where they stand, and the one whose turn it is
    // on the wheel; and the props that voices come from.
    private Framing Framed(Dictionary<string, Vector2> standing, IReadOnlyDictionary<string, float>? sizes = null) => new(
        [
            .. Cast.Where(person => standing.ContainsKey(person.Node.Name))
                .Select(person => FaceOf(person, standing[person.Node.Name], sizes?.TryGetValue(person.Node.Name, out var size) == true ? size : null)),
            .. Wheel.Take(1).Select(person => FaceOf(person, marks[person.Node.Name])),
        ],
        [.. description.Props.Where(prop => description.HeardFrom.Values.Contains(prop.Name))
            .Select(prop => actors.TryGetValue(prop.Name, out var thing) ? thing.Node.LocalPosition : new(prop.At.X, prop.At.Y))]);

    private static Rect FaceOf(Skeleton person, Vector2 standing, float? size = null)
    {
        var node = person.Node;
        var placed = Matrix3x2.CreateScale(size is { } scaled ? new Vector2(scaled) : node.Scale) * Matrix3x2.CreateRotation(node.Rotation * MathF.PI / 180) *
            Matrix3x2.CreateTranslation(standing);
        var corners = new[] { -1, 1 }.SelectMany(_ => new[] { -1, 1 }, (x, y) =>
            Vector2.Transform(new Vector2(x * FaceHalfWidth, FaceAboveMiddle + y * FaceHalfWidth), placed)).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private Tween Perform(Cue cue, Framing subjects) => cue.Kind switch
    {
        CueKind.Camera => Camera.TweenTo(new Placement(cue.X, cue.Y, cue.Amount), cue.Seconds, subjects),
        CueKind.Shake => Camera.Shake(cue.Seconds),
        CueKind.Flash => flash.TweenAlpha(0, cue.Seconds).OnStart(() => flash.Alpha = 1),
        CueKind.FadeOut => veil.TweenAlpha(1, cue.Seconds).Ease(Ease.InOutSine),
        CueKind.FadeIn => veil.TweenAlpha(0, cue.Seconds).Ease(Ease.InOutSine),
        CueKind.Enter => Enter(Actor(cue.Target), cue),
        CueKind.Leave => Actor(cue.Target).TweenLocalX(cue.X * Wings, cue.Seconds).Ease(Ease.InCubic),
        CueKind.Show => Actor(cue.Target).TweenAlpha(1, cue.Seconds).OnStart(() =>
        {
            awaited.Remove(cue.Target);
            Actor(cue.Target).Node.SetActive(true);
        }),
        CueKind.Hide => Actor(cue.Target).TweenAlpha(0, cue.Seconds),
        CueKind.Move => Actor(cue.Target).TweenLocalPosition(new(cue.X, cue.Y), cue.Seconds).Ease(Ease.InOutSine),
        CueKind.Turn => Actor(cue.Target).TweenRotation(cue.Amount, cue.Seconds).Ease(Ease.InOutSine),
        CueKind.Scale => Rescale(Actor(cue.Target), cue.Amount, cue.Seconds),
        CueKind.Feel => Tween.After(0, () => Wake((Skeleton)Actor(cue.Target), cue.Emotion ?? Stock.Neutral)),
        CueKind.Sound => Tween.After(0, () => PlaySound(cue.Target)),
        _ => Tween.Sequence().AppendInterval(cue.Seconds),
    };

    // A person who grows or shrinks keeps their bubble as far above their face on the screen as it was, so that one who comes near
    // from far off does not speak from the top of the screen, nor one who goes off from across their own face.
    private static Tween Rescale(Graphic actor, float scale, float seconds)
    {
        var tween = actor.TweenScale(scale, seconds).Ease(Ease.OutBack);
        if (actor is not Skeleton { Node.Rotation: 0 } person || scale <= 0 ||
            person.Node.Find(AnchorName(person.Node.Name)) is not { } anchor)
        {
            return tween;
        }

        return tween.OnStart(() =>
        {
            var above = (anchor.LocalPosition.Y - FaceAboveMiddle) * person.Node.Scale.Y / scale;
            anchor.LocalPosition = anchor.LocalPosition with { Y = FaceAboveMiddle + above };
        });
    }

    private Tween Enter(Graphic actor, Cue cue) => actor.TweenLocalX(marks[cue.Target].X, cue.Seconds).Ease(Ease.OutCubic).OnStart(() =>
    {
        awaited.Remove(cue.Target);
        actor.At(cue.X * Wings, marks[cue.Target].Y).Node.SetActive(true);
        actor.Alpha = 1;
    });

    // The stage's own sources rather than the shared manager's, so that these sounds end with the scene.
    private void PlaySound(string name)
    {
        if (!cueSounds.TryGetValue(name, out var source))
        {
            cueSounds[name] = source = Node.AddComponent(new AudioSource(AudioClip.Load(name)));
        }

        source.Play();
    }
}
