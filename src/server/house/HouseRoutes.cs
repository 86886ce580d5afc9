/*
 * Ties the house's routes to the decor and room rules. Handlers turn an id into its catalogue
 * record where the rule wants one, then call the rule on the turn. Those given to Ask return the
 * answer themselves, while those given to Act only change the turn.
 */
using Newtonsoft.Json;

namespace Kestrova.Tessaly.Server;

/// <summary>The house: decor, deliveries, artifacts and the rooms' rewards.</summary>
internal static class HouseRoutes
{
    public static void Map(Api api)
    {
        var house = api.Catalogue.House;

        api.Ask("GET shop/decors", (turn, _) => turn.DecorsOnSale());
        api.Act("GET shop/decors/{id}", (turn, call) => turn.BuyDecor(house.Decor(call.Id)));
        api.Ask("GET user/me/decors", (turn, _) => turn.OwnedDecors());
        api.Ask("GET user/me/decors/sync", (turn, _) => turn.OwnedDecors());
        api.Act("GET user/me/install/decors/{id}", (turn, call) => turn.InstallDecor(house.Decor(call.Id)));
        // Installs in the order of the list, so of two styles for one slot the later one stays.
        api.Act("POST user/me/install/decors", (turn, call) =>
            call.Body<Installation>().DecorsId.ForEach(id => turn.InstallDecor(house.Decor(id))));
        api.Ask("GET user/me/delivery/decors/{id}", (turn, call) =>
        {
            turn.HastenDelivery(house.Decor(call.Id), byAdvert: call.QueryFlag("type", yes: "ad", no: "gold"));
            return turn.OwnedDecors();
        });

        api.Ask("GET house", (_, _) => new HouseWrapper { House = house.Layout });
        api.Ask("PUT house/artifacts/{id}/keys", (turn, call) =>
        {
            turn.TakeArtifactKeys(house.Layout.Artifacts.Find("artifact", artifact => artifact.Id == call.Id));
            return new HouseWrapper { House = house.Layout };
        });
        // The progress holds only counts and steps; the rewards waiting to be taken are in the
        // user's RoomsRewards, so both are sent.
        api.Ask("GET house/rooms/all/progress", (turn, _) =>
            new HouseRewardWrapper { Progresses = turn.RoomProgress(), User = turn.User });
        api.Act("PUT house/rooms/all/rewards/{id}", (turn, call) => turn.TakeRoomReward(call.Id));
    }

    /// <summary>
    /// JsonRequired makes Newtonsoft refuse a body whose list is missing or null, so there is a
    /// list to loop over.
    /// </summary>
    private sealed record Installation([property: JsonRequired] List<string?> DecorsId);
}
