namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Arrivals at Copenhagen, under the twins' advert; Tamsel's old story about them follows on the quay, for nothing.</summary>
// The twins' advert runs on the screen over the exit, so the bubbles hang below the faces, but for the one line too long to fit there.
public sealed class Scene921Behaviour() : SequenceScene(
    Music(), Place(), Asset(0), Wait(1), BubblesAt(-9.4f), Lines(0, 8), BubblesAt(3.4f), Line(9), BubblesAt(-9.4f), Lines(10, 19));

/// <summary>Jack walks off to the boat painter before Tamsel calls after him, and her last word on the quay stays for a while by
/// itself, as the tour boat goes by.</summary>
public sealed class Scene921_1Behaviour() : SequenceScene(
    Music(), Lines(0, 11), StartAsset(1), Asset(2), TimedLine(12, 5), Asset(0), Wait(3));

public sealed class Scene921_2Behaviour() : SequenceScene(Music(), StartAsset(0), Lines(0, 10));

public sealed class Scene922Behaviour() : SequenceScene(Music(), Lines(0, 7), Asset(0), Lines(8, 11), Asset(1), Lines(12, 20));

public sealed class Scene923_1Behaviour() : SequenceScene(Music(), TimeCard("The next morning"));

public sealed class Scene924_1Behaviour() : SequenceScene(Music(), TimeCard("30 minutes later"));
