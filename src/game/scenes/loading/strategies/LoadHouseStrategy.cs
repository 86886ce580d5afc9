using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes;

/// <summary>Opens the house, which is read from the server the first time.</summary>
public sealed class LoadHouseStrategy() : LoadSceneStrategy(SceneType.House)
{
    public override async Task<bool> OnBeforeLoadAsync(LoadingBehaviour behaviour) =>
        Db.Instance.House is not null || await AlertingOn<HttpException>(behaviour, Db.Instance.SetHouse);
}
