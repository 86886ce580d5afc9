namespace Kestrova.Tessaly.Scenes.Story.Staging;

public sealed partial class StageSet
{
    // Sorting orders. The cast is at 0, and so is whatever a script adds without naming an order.
    private const int PlaceOrder = -100;
    private const int BehindCastOrder = -1;
    private const int PropOrder = 1;
    private const int VeilOrder = 1000;

    private const float PixelsPerUnit = 100;
    private const float FigureHeight = Stock.FigureHeight / PixelsPerUnit;

    // Far enough to the side to be out of the widest view.
    private const float Wings = 14;

    // The puppets end at the hips, so even the tallest must reach below the place.
    private const float Floor = -Stock.PlaceHeight / PixelsPerUnit / 2 - 0.6f;

    private const float BubbleAboveMiddle = 8.6f;

    // How far above a prop that a voice comes from its bubble hangs, when the prop stands above the cast's bubbles.
    private const float PropClearance = 0.6f;

    // How far inside a source's top edge, as a share of its height, the tail of its voice's bubble ends.
    private const float SourceInset = 0.12f;

    // The side of the small copy of a source that is read for where its drawing begins, and how opaque a pixel of it counts as drawn.
    private const float EmptyAboveSide = 256;
    private const byte DrawnAlpha = 128;

    // Where a face is, over a person's middle, and how wide. The faces are drawn 272 to 280 pixels wide at their widest, cheek to
    // cheek, level with the eyes; the ears stand out beyond that.
    private const float FaceAboveMiddle = 3.5f;
    private const float FaceHalfWidth = 1.4f;

    /// <summary>Where a person's chin is, over their middle: a bubble hung lower than that speaks up to them.</summary>
    private const float ChinAboveMiddle = FaceAboveMiddle - FaceHalfWidth;

    /// <summary>Where the tail of a bubble hung below the face ends, a little under the chin, short of the mouth and the jaw.</summary>
    private const float UnderChinAboveMiddle = ChinAboveMiddle - 0.55f;

    // The features within the face: the eyes this far either side of its middle, the outer corners of the eyes, the brows above
    // them, and the middle of the mouth, which reaches a little lower.
    private const float EyesApart = 0.6f;
    private const float FeaturesHalfWidth = 1f;
    private const float BrowsAboveMiddle = FaceAboveMiddle + 0.8f;
    private const float MouthAboveMiddle = FaceAboveMiddle - 1.1f;
    private const float MouthBelow = 0.35f;

    // The widest hair, long and waved, falls this far either side of the middle, from the crown to the shoulders.
    private const float HairHalfWidth = 2.4f;

    // How a thing that a line names is looked at: points across it, of which this share must be in the view (a quarter of a jeep is a
    // jeep), and this share of those clear of the people in front of it. A person covers about this far to each side of their middle,
    // up to their shoulders, and their head this far, up to the crown.
    private const int ThingSamples = 8;
    private const float ThingShareInView = 0.25f;
    private const float ThingShareClear = 0.35f;
    private const float BodyHalfWidth = 2.6f;
    private const float ShouldersAboveMiddle = 0.5f;
    private const float HeadHalfWidth = 1.8f;
    private const float CrownAboveMiddle = 6;

    // How far past its tip a tail is read as pointing, and how finely the way is looked along.
    private const float PointingReach = 2.5f;
    private const float PointingStep = 0.1f;

    // The phones and receivers that callers speak from, drawn alone: whoever has one on the stage holds it, in a hand of the stock, or
    // has set it down.
    private static readonly string[] LooseThings =
        ["handset-call", "handset-talk", "wiltshire/phone-speaker", "ward/receiver", "paros/payphone-receiver"];

    // By pose: how much lower than standing it holds a person's middle, at their scale, and how far it turns them, anticlockwise.
    private static readonly Dictionary<PoseKind, (float Drop, float Turn)> Poses = new()
    {
        [PoseKind.Standing] = (0, 0),
        [PoseKind.Sitting] = (1.8f, 0),
        [PoseKind.Kneeling] = (2.8f, 0),
        [PoseKind.Lying] = (0, 90),
        [PoseKind.Asleep] = (1.8f, 0),
    };

    // The picture of a puppet's eyes that it blinks with, held for one asleep.
    private const string EyesSlot = "eyes";
    private const string ShutEyes = "closed";

    // What a person shows from the front, by the puppet's layers: the face with its features and the hair that falls in front of it.
    private static readonly string[] FaceSlots = ["head", "eyes", "mouth", "brows", "front"];

    // By the size of the cast: how far apart people stand, and how large they are.
    private static readonly (float Gap, float Scale)[] Formations = [(0, 1.08f), (5.2f, 1.04f), (3.6f, 0.92f), (2.5f, 0.78f)];

    // A group too large for one row stands in two for its picture: the first half behind, smaller and higher, above the heads in front.
    private static readonly (float Gap, float Scale, float Lift) BackRow = (2.5f, 0.6f, 3.4f);
    private static readonly (float Gap, float Scale, float Lift) FrontRow = (2.2f, 0.68f, 0);

    // Behind a group, further off: ranks of up to eight, each smaller and higher than the one before and half a place along, so that
    // every face shows between the heads in front.
    private const int CrowdRankLength = 8;
    private static readonly (float Gap, float Scale, float Lift) CrowdRank = (1.2f, 0.4f, 7.4f);
    private static readonly (float Scale, float Lift) FurtherRank = (-0.05f, 1.5f);

    // The widest that a row of a group stands, from the first middle to the last, so that the faces at its ends are still in the view.
    private const float GroupWidth = 9;

    // A group's bubble hangs clear of the faces at the back, whose heads the back row's own anchor would leave under its lower edge.
    private const float GroupBubbleClearance = 1.4f;

    // Below this the flash no longer washes the stage out.
    private const float FlashFaded = 0.15f;

    private static readonly float GroupBubbleY =
        Floor + (FigureHeight / 2 + BubbleAboveMiddle) * BackRow.Scale + BackRow.Lift + GroupBubbleClearance;

    // By layer, from the back: the share of the camera's sideways move that it goes along with.
    private static readonly float[] Parallax = [0.3f, 0.05f, 0];

    private Panel flash = null!;

    /// <summary>The white of a flash still over the stage, bright enough to wash out the faces under a line.</summary>
    public bool IsFlashing => flash.Alpha > FlashFaded;
    private Panel veil = null!;

    private IEnumerable<Cue> AllCues => description.Timelines.SelectMany(timeline => timeline);

    protected override Node Template()
    {
        Cast = [.. description.Cast.Select(Standing)];
        Crowd = [.. description.Crowd.Select(InCrowd)];
        Wheel = [.. description.Wheel.Select(Waiting)];
        Timelines = [.. description.Timelines.Select(cues => new Director(() => LayOut(cues)))];
        Camera.Subjects = () => Framed(OnStage());
        var startsDark = AllCues.FirstOrDefault(cue => cue.Kind is CueKind.FadeIn or CueKind.FadeOut)?.Kind == CueKind.FadeIn;
        Camera.With(veil = Screenful(StageCamera.Darkness, startsDark), flash = Screenful(Palette.White, isShown: false));

        // A prop over one of the cast stands in the row just after them, and keeps that place as they come forward.
        var props = description.Props.Select(prop => (prop.Over, Thing: Prop(prop))).ToList();
        var row = Cast.OrderBy(person => person.Node.Scale.Y)
            .SelectMany(person => props.Where(prop => prop.Over == person.Node.Name).Select(prop => prop.Thing.Node).Prepend(person.Node));
        return new Node()
            .With(description.Place is { } place ? Stock.PlaceLayers.Select((layer, i) => Scenery(place, layer, Parallax[i])) : [])
            .With(new Node("Crowd").With(Crowd.Reverse()), new Node("Cast").With([.. row]), new Node("Wheel").With(Wheel), Camera)
            .With(props.Where(prop => prop.Over is null).Select(prop => prop.Thing))
            .With(BubbleAnchor(AnchorDefaultName).At(0, Cast.Count + Wheel.Count > 0 ? 4 : -6))
            .With(description.HeardFrom.Select(voice => Source(voice.Key, voice.Value)).OfType<Node>())
            .With(Timelines);
    }

    /// <summary>
    /// A voice's bubble hangs as high as the cast's, over the prop that it comes from, or beyond the edge of the stage, where the
    /// bubble shows an arrow to that side. The anchor of a prop moves with it; that of an edge is returned, for the stage to hold.
    /// </summary>
    private Node? Source(string voice, string source)
    {
        var height = Cast.Select(person => (person, anchor: person.Node.Find(AnchorName(person.Node.Name))))
            .Select(one => one.person.Node.LocalPosition.Y + (one.anchor?.LocalPosition.Y ?? BubbleAboveMiddle) * one.person.Node.Scale.Y)
            .DefaultIfEmpty(4).Max();
        if (source == SceneDescription.Over)
        {
            return null;
        }

        if (source is SceneDescription.FromLeft or SceneDescription.FromRight)
        {
            return BubbleAnchor(AnchorName(voice)).At(source == SceneDescription.FromLeft ? -Wings : Wings, height);
        }

        // A prop that stands higher than the cast's bubbles, such as a screen on the wall, has the bubble above it. The tail reaches
        // down to the thing itself, a little inside the top of what is drawn in its middle, so that the line is read from it and not
        // from a head above it, nor from the empty corner of a mound's box. Hung below it, where there is no room above, the bubble
        // keeps under the whole thing and reaches up inside its bottom edge.
        var prop = Actor(source);
        var (position, scale) = (prop.Node.LocalPosition, prop.Node.Scale.Y);
        var (top, aim, aimBelow) = prop is SpriteRenderer { Sprite: { } art } sprite
            ? ((sprite.Bounds.Top - position.Y) / scale,
                (sprite.Bounds.Top - (EmptyAbove(art) + SourceInset) * sprite.Bounds.Height - position.Y) / scale,
                (sprite.Bounds.Bottom + SourceInset * sprite.Bounds.Height - position.Y) / scale)
            : (float.MinValue, 0f, 0f);
        var anchor = Math.Max((height - position.Y) / scale, top + PropClearance / scale);
        prop.Node.With(BubbleAnchor(AnchorName(voice)).At(0, anchor).With(
            new Node("Source").Tagged(SourceTag).At(0, aim - anchor),
            new Node("Source below").Tagged(SourceBelowTag).At(0, aimBelow - anchor)));
        return null;
    }

    /// <summary>
    /// The share of a picture's height, from its top, that its middle column leaves empty before the first of its drawing: none for a
    /// thing drawn to its top edge, and none for one whose middle is empty all the way down, whose box is all there is to go by.
    /// </summary>
    private static float EmptyAbove(Sprite art)
    {
        var fit = Math.Min(1, EmptyAboveSide / Math.Max(art.Size.X, art.Size.Y));
        using var pixels = art.ToBitmap(Math.Max(1, (int)(art.Size.X * fit)), Math.Max(1, (int)(art.Size.Y * fit)));
        var row = Enumerable.Range(0, pixels.Height).FirstOrDefault(y => pixels.GetPixel(pixels.Width / 2, y).Alpha >= DrawnAlpha, pixels.Height);
        return row < pixels.Height ? (float)row / pixels.Height : 0;
    }

    private static Panel Screenful(Color color, bool isShown) =>
        new Panel(color.WithAlpha(isShown ? 1 : 0)) { BlocksPointer = false }.Sized(4 * Wings).InOrder(VeilOrder);

    private static Node BubbleAnchor(string name) => new Node(name).Tagged(AnchorTag);

    private SpriteRenderer Scenery(string place, string layer, float parallax)
    {
        var sprite = Sprite.Load(Stock.PlaceLayer(place, description.Light, layer));
        var scenery = new SpriteRenderer(sprite).Named(layer).InOrder(PlaceOrder);
        Camera.Carry(scenery, parallax);
        return scenery;
    }

    private Skeleton Standing(Role role, int index)
    {
        var count = description.Cast.Count;
        var behind = IsGroup ? count / 2 : 0;
        var (place, row, (gap, scale, lift)) = !IsGroup ? (index, count, (Formations[count - 1].Gap, Formations[count - 1].Scale, 0f))
            : index < behind ? (index, behind, BackRow)
            : (index - behind, count - behind, FrontRow);
        gap = IsGroup ? Math.Min(gap, GroupWidth / Math.Max(row - 1, 1)) : gap;

        // As for a photograph, the short at the back stand on a step, and the whole back row as high as the tallest in front is tall,
        // so that every face at the back shows over the heads in front.
        var height = role.Height / PixelsPerUnit;
        if (IsGroup && index < behind)
        {
            (height, lift) = (Math.Max(height, 0), lift + Math.Max(description.Cast.Skip(behind).Max(front => front.Height) / PixelsPerUnit, 0));
        }

        var person = Puppet(role, (place - (row - 1) / 2f) * gap, scale, lift, height);

        // In a group every bubble hangs above the back row, so that none covers a face.
        var anchor = IsGroup ? (GroupBubbleY - person.Node.LocalPosition.Y) / scale : BubbleAboveMiddle;
        person.With(BubbleAnchor(AnchorName(role.Person)).At(0, anchor));
        return role.Pose is { } pose ? Posed(person, role.Person, pose) : person;
    }

    /// <summary>
    /// Sits, kneels or lays a person down where the row stood them (one asleep sits with the eyes shut), or stands them where the pose says. Their bubble hangs over their
    /// face, whichever way up they are, as high as the row's, or above their crown where they stand higher; so it points down at them.
    /// </summary>
    private Skeleton Posed(Skeleton person, string name, Pose pose)
    {
        var (drop, turn) = Poses[pose.Kind];
        var (standing, rowScale) = (person.Node.LocalPosition, person.Node.Scale.Y);
        var anchor = person.Node.Find(AnchorName(name))!;
        var rowBubble = standing.Y + anchor.LocalPosition.Y * rowScale;
        var scale = pose.Scale ?? rowScale;
        marks[name] = new(pose.X ?? standing.X, pose.Y ?? standing.Y - drop * scale);
        person.At(marks[name]).Scaled(scale).Rotated(turn);
        if (pose.Kind == PoseKind.Asleep)
        {
            person.SetAttachment(EyesSlot, ShutEyes);
            asleep.Add(name);
        }

        var turning = Matrix3x2.CreateRotation(turn * MathF.PI / 180);
        var face = Vector2.Transform(new Vector2(0, FaceAboveMiddle), turning);
        // One stood small and far off keeps their bubble as far above their face on the screen as a full-size person does, for
        // the tail to end over their crown and not across their face.
        var crown = face + Vector2.Transform(new Vector2(0, (BubbleAboveMiddle - FaceAboveMiddle) / Math.Min(scale, 1)), turning);
        var above = new Vector2(face.X, Math.Max(crown.Y, (rowBubble - marks[name].Y) / scale));
        var untwist = Matrix3x2.CreateRotation(-turn * MathF.PI / 180);
        anchor.At(Vector2.Transform(above, untwist));

        // One laid down has their face as low as a standing person's middle, under the row's bubbles: the tail reaches all the way
        // down to just over their head, rather than stopping short in the air, or on whoever stands over them.
        if (turn != 0)
        {
            var overHead = face with { Y = face.Y + HeadHalfWidth };
            anchor.With(new Node("Over the head").Tagged(SourceTag).At(Vector2.Transform(overHead - above, untwist)));
        }

        return person;
    }

    private Skeleton InCrowd(Role role, int index)
    {
        var (rank, place) = (index / CrowdRankLength, index % CrowdRankLength);
        var count = Math.Min(CrowdRankLength, description.Crowd.Count - rank * CrowdRankLength);
        var x = (place - (count - 1) / 2f + rank % 2 / 2f) * CrowdRank.Gap;
        return Puppet(role, x, CrowdRank.Scale + rank * FurtherRank.Scale, CrowdRank.Lift + rank * FurtherRank.Lift);
    }

    private Skeleton Waiting(Role role)
    {
        var person = Puppet(role, 0, 1, 0).Inactive();
        person.Alpha = 0;
        return person;
    }

    private Skeleton Puppet(Role role, float x, float scale, float lift, float? height = null)
    {
        var person = new Skeleton(SkeletonData.Load(Stock.Puppet(role.Look ?? role.Person)));
        Feel(person, role.Emotion);
        return Enlist(person, role.Person, new(x, Floor + FigureHeight * scale / 2 + lift + (height ?? role.Height / PixelsPerUnit), scale));
    }

    private SpriteRenderer Prop(StageProp prop) =>
        Enlist(
                new SpriteRenderer(Sprite.Find(Stock.Prop(prop.Name, description.Light)) ?? Sprite.Load(Stock.Prop(prop.Name))),
                prop.Name,
                prop.At)
            .InOrder(prop.Over is not null ? 0 : prop.IsBehindCast ? BehindCastOrder : PropOrder);

    /// <summary>Puts an actor on its mark; unseen, if its first appearance in a timeline is still to come.</summary>
    private T Enlist<T>(T actor, string name, Placement at)
        where T : Graphic
    {
        (actors[name], marks[name]) = (actor, new(at.X, at.Y));
        var first = AllCues.FirstOrDefault(cue =>
            cue.Target == name && cue.Kind is CueKind.Enter or CueKind.Show or CueKind.Leave or CueKind.Hide);
        actor.Alpha = first?.Kind is CueKind.Enter or CueKind.Show ? 0 : 1;
        if (first?.Kind is CueKind.Enter or CueKind.Show)
        {
            awaited.Add(name);
        }

        return actor.Named(name).At(marks[name]).Scaled(at.Scale);
    }
}
