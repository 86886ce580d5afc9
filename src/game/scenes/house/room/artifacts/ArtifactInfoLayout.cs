/*
 * Shows an artifact that the player owns and claims its keys on dismissal. Render looks the
 * artifact up, loads its large picture under an overlay and hands both to Fill, which writes the
 * texts and fades the panel in. Both buttons lead to Dismiss, which hides the panel and starts
 * GetKey if the artifact field still holds one with keys to take.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>An artifact's picture and story. However it is dismissed, keys that have not been taken yet are.</summary>
public sealed partial class ArtifactInfoLayout : BehaviourBase
{
    private Artifact? artifact;
    private Image icon = null!;
    private Plate titleText = null!;
    private Label descriptionText = null!;
    private RichButton getKeyButton = null!;
    private Button closeButton = null!;

    public void Render(RoomArtifactType artifactType)
    {
        if (User.Artifacts.FirstOrDefault(owned => owned.ArtifactType == artifactType) is not { } found)
        {
            return;
        }

        SharedLoadingOverlay.Enable(hasBackground: true);
        HouseQueueLoader.Artifact(found.Id, isBig: true, sprite =>
        {
            // The overlay is shared with other screens, so it is released even if this panel has
            // been destroyed meanwhile.
            SharedLoadingOverlay.Disable();
            if (!IsDestroyed)
            {
                Fill(found, sprite);
            }
        });
    }

    public void Hide() => Fade.Out(Node).Forget();

    protected override void OnCreated()
    {
        closeButton.AddListener(Dismiss);
        getKeyButton.AddListener(Dismiss);
    }

    protected override void OnDeactivated() => (icon.Sprite, artifact) = (null, null);

    private static string? Localized(string? key) => Db.Content.Strings.FindLocalizedString(key, Storage.Language);

    private void Fill(Artifact found, Sprite? sprite)
    {
        var entry = Db.House?.Artifacts.FirstOrDefault(known => known.ArtifactType == found.ArtifactType);
        (artifact, icon.Sprite) = (found, sprite);
        titleText.Text = Localized(entry?.TitleKey) ?? _.GetString("Unknown artifact");
        descriptionText.Text = Localized(entry?.DescriptionKey) ?? _.GetString("Sorry, we don't know anything about this artifact yet.");
        getKeyButton.Node.SetActive(!found.KeysReceived);
        if (!found.KeysReceived)
        {
            AnalyticsWrapper.Event(Meta.OpenArtifacts, ("id", found.Id));
        }

        Fade.In(Node).Forget();
    }

    private void Dismiss()
    {
        Hide();
        if (artifact is { KeysReceived: false, Id: var id })
        {
            // Cleared before the request starts, so a second press during the fade finds nothing
            // to claim. The pattern has already copied the id.
            artifact = null;
            GetKey(id).Forget();
        }
    }

    private async Task GetKey(string id)
    {
        var call = ServerCall.Optional with { HasBackground = true };
        // If Run yields false, the event, the flying keys and the refresh of the counter are all
        // skipped.
        if (await call.Run(
            async () => await ServiceFactory.GetService<IDecorService>().AddKeys(id), () => Db.SyncUser(), Db.SyncDecors))
        {
            AnalyticsWrapper.Event(Taps.TakeArtifactKey, ("id", id));
            await CurrencyEffectRenderer.Render(CurrencyType.Keys, icon, CurrencyBehaviour.GetCurrencyRect(CurrencyType.Keys));
            await CurrencyBehaviour.Refresh(withRecount: true);
        }
    }
}
