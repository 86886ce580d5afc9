namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tara's big trunk, with Pym's key left half turned in its padlock.</summary>
public sealed class Scene40016Behaviour() : TapTheLockScene("tara-camp/trunk", new(10, -100), new(170, 150), withAssets: false);

/// <summary>The blue hatbox lifted out of the case, and its spring catch.</summary>
public sealed class Scene40017_2Behaviour() : TapTheLockScene("tara-camp/hatbox", new(0, 25), new(90, 110), withAssets: true);

/// <summary>The cedar box lifted out of the strongbox, and its brass catch.</summary>
public sealed class Scene40017_4Behaviour() : TapTheLockScene("tara-camp/cedar-box", new(0, 38), new(90, 100), withAssets: true);
