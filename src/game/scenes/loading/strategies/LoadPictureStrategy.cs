using Kestrova.Tessaly.Scenes.Gameplay;

namespace Kestrova.Tessaly.Scenes;

/// <summary>Opens the colouring screen on a picture, which is downloaded first unless it is here already.</summary>
public sealed class LoadPictureStrategy(string pictureId) : LoadSceneStrategy(SceneType.Gameplay)
{
    public override Task<bool> OnBeforeLoadAsync(LoadingBehaviour behaviour) => AlertingOn<Exception>(behaviour, async () =>
    {
        behaviour.HideProgress();
        var bundles = ServiceFactory.GetService<IBundlesService>();
        var progress = bundles.HasPictureBundleCached(pictureId)
            ? null
            : new DownloadProgress(behaviour, await bundles.PictureBundleSize(pictureId));

        // The size is worth seeing while the first bytes are still on their way.
        progress?.Report(0);
        await GameplayBehaviour.LoadAsync(pictureId, progress);
    });

    private sealed class DownloadProgress(LoadingBehaviour behaviour, long size) : IProgress<float>
    {
        public void Report(float value) => behaviour.ReportContentLength(value, size);
    }
}
