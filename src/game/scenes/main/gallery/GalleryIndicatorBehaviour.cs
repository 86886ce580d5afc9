namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>The badge on the gallery's tab. It counts the presents that can be taken and the new pictures.</summary>
public sealed class GalleryIndicatorBehaviour : BehaviourBase
{
    private Plate indicator = null!;

    /// <summary>Whether the books have been re-read since this scene opened.</summary>
    public bool IsBooksSynced { get; private set; }

    public void Refresh() => RefreshAsync().Forget();

    protected override Node Template() => Look.Group(indicator = Look.Badge().Named("GalleryBadge"));

    protected override void OnCreated() => Refresh();

    protected override void OnStarted() =>
        PuzzleHelper.RefreshListener.Merge(CurrencyBehaviour.RefreshListener).Subscribe(_ => Refresh()).AddTo(this);

    private async Task RefreshAsync()
    {
        indicator.Node.SetActive(false);
        if (!await GalleryServices.TrySyncBooks() || IsDestroyed)
        {
            return;
        }

        var count = Db.Books.Books.Sum(book => book.Rewards.Count) + PuzzleHelper.NewPuzzlesCount();
        indicator.Text = count.ToString();
        indicator.Node.SetActive(count > 0);
        IsBooksSynced = true;
    }
}
