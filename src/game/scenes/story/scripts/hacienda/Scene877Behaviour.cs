using System.Globalization;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Weiner's bar: four drinks on the counter, each named by the barman. The first one touched is the choice; the tequila from the
/// host's barrel costs gold, and a player who will not pay is poured tejate. A touch on the counter beside the drinks is a wrong one
/// until the choice is made.
/// </summary>
public sealed partial class Scene877Behaviour : SceneBehaviour
{
    public enum CocktailType
    {
        Tequila,
        Champurrado,
        Michelada,
        Tejate,
    }

    private readonly TaskCompletionSource taskSource = new();
    private bool isInteractiveOn;

    /// <summary>Whether the drinks still take a touch.</summary>
    public bool IsChoosing => isInteractiveOn;

    protected override void OnBeforePlay()
    {
        tequilaCostText.Text = Scene.SplitActionGold.ToString(CultureInfo.InvariantCulture);
        foreach (var cocktail in cocktails)
        {
            cocktail.Name.Text = LineText((int)cocktail.Type);
        }
    }

    protected override async Task PlayScriptAsync()
    {
        Keep(Pointer.Down.Subscribe(OnFingerDown));
        PlayBackgroundAudioAtIndex(0);
        isInteractiveOn = true;
        await RequestInteractionAsync();
    }

    private Task RequestInteractionAsync()
    {
        InteractiveInfo.Initialize(_.GetString("Choose a drink"));
        foreach (var cocktail in cocktails)
        {
            Keep(Pointer.Down.Where(finger => isInteractiveOn && cocktail.Drink.Area.Contains(finger.WorldPosition))
                .Subscribe(finger => OnClick(cocktail).Forget()));
        }

        return taskSource.Task.WaitAsync(Ended);
    }

    private async Task OnClick(Cocktail cocktail)
    {
        isInteractiveOn = false;
        foreach (var each in cocktails)
        {
            each.Drink.Area.Enabled = false;
        }

        // The choice is made, so the task goes, and the barman's answer has the top of the screen to itself.
        InteractiveInfo.Close();

        var line = cocktail.Type switch
        {
            CocktailType.Tequila => await RequestSplitAsync(_.GetString("Buy tequila"), _.GetString("Buy")) ? 7 : 4,
            CocktailType.Champurrado => 5,
            CocktailType.Michelada => 6,
            _ => 4,
        };

        // Chosen, the drinks go, and the barman answers over his own bar.
        board.SetActive(false);
        await PlayReplicaAndComplete(line);
    }

    private async Task PlayReplicaAndComplete(int replicaIndex)
    {
        await PlayReplicaAtIndexAsync(replicaIndex);
        taskSource.TrySetResult();
        InteractiveInfo.Close();
    }

    private void OnFingerDown(Finger finger)
    {
        if (isInteractiveOn && !finger.IsOverUi && incorrectArea.Contains(finger.WorldPosition)
            && !cocktails.Any(cocktail => cocktail.Drink.Area.Contains(finger.WorldPosition)))
        {
            PlayIncorrectTapEffect();
        }
    }

    /// <summary>A drink on the counter, and the label that names it.</summary>
    public sealed record Cocktail(Piece Drink, Label Name, CocktailType Type);
}
