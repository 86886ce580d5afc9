namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>Sweeps a band of light over an artifact again and again, after a wait that keeps neighbours out of step.</summary>
public sealed class RoomArtifactEffect(SpriteRenderer spriteRenderer, Node sparkles)
{
    private const float ShineDuration = 0.75f;
    private const float ShineDelay = 2;

    private readonly Shine shine = spriteRenderer.Node.AddComponent(new Shine { Duration = ShineDuration, Pause = ShineDelay });
    private Tween? wait;

    public bool IsShining => sparkles.IsActive;

    public void StartShine()
    {
        StopShine();
        sparkles.SetActive(true);
        wait = Tween.After(Chance.Range(0.5f, 2.5f), shine.Play).For(shine);
    }

    public void StopShine()
    {
        wait?.Kill();
        shine.Stop();
        sparkles.SetActive(false);
    }
}
