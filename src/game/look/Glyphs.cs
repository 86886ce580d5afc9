/*
 * Maps property names to sprite files in one folder, so that callers never spell a path. Every
 * property goes through Load when it is read, and no sprite is held in a field here: a misspelt
 * file name compiles and shows up only when that property is used.
 */
namespace Kestrova.Tessaly.Ui;

/// <summary>Plain white signs for buttons and rows. An image's colour tints them.</summary>
public static class Glyphs
{
    /// <summary>
    /// Must keep its closing slash, because Load joins the file name straight on to it.
    /// </summary>
    internal const string Folder = "art/glyphs/";

    public static Sprite Arrow => Load("arrow");
    public static Sprite Back => Load("back");
    public static Sprite Check => Load("check");
    public static Sprite Clock => Load("clock");
    public static Sprite Close => Load("close");
    public static Sprite Copy => Load("copy");
    public static Sprite Down => Load("down");
    public static Sprite Download => Load("download");
    public static Sprite Eye => Load("eye");
    public static Sprite Film => Load("film");
    public static Sprite Forward => Load("forward");
    public static Sprite Gear => Load("gear");
    public static Sprite Globe => Load("globe");
    public static Sprite Heart => Load("heart");
    public static Sprite House => Load("house");
    public static Sprite Infinity => Load("infinity");
    public static Sprite Info => Load("info");
    public static Sprite Letters => Load("letters");
    public static Sprite Lock => Load("lock");
    public static Sprite Mail => Load("mail");
    public static Sprite Minus => Load("minus");
    public static Sprite Music => Load("music");
    public static Sprite Mute => Load("mute");
    public static Sprite Page => Load("page");
    public static Sprite Pause => Load("pause");
    public static Sprite Pencil => Load("pencil");
    public static Sprite Person => Load("person");
    public static Sprite Play => Load("play");
    public static Sprite Plus => Load("plus");
    public static Sprite Question => Load("question");
    public static Sprite Restart => Load("restart");
    public static Sprite Share => Load("share");
    public static Sprite Shield => Load("shield");
    public static Sprite Skip => Load("skip");
    public static Sprite Sound => Load("sound");
    public static Sprite Star => Load("star");
    public static Sprite Up => Load("up");
    /// <summary>
    /// Vibration.Glyph picks this where the device has haptics, and Warning where it has none.
    /// Inside this class the bare name means the sprite, not the class that plays haptics.
    /// </summary>
    public static Sprite Vibration => Load("vibration");
    public static Sprite Warning => Load("warning");

    /// <summary>
    /// Load("arrow") asks for "art/glyphs/arrow", with no file extension.
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load(Folder + name);
}
