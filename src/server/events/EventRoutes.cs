/*
 * Binds the event requests to the rules that answer them. The plans for boxes and wheels are
 * looked up once, when the routes are mapped, while the player's state comes in with each turn.
 * Handlers given to Ask return the answer, and those given to Act only change the turn. The battle
 * pass and the tournament have mapping methods of their own, since their paths share lookups and
 * special cases.
 */
using Newtonsoft.Json;

namespace Kestrova.Tessaly.Server;

/// <summary>Boxes, daily gifts, missions, the battle pass, the tournament and the wheel.</summary>
internal static class EventRoutes
{
    public static void Map(Api api)
    {
        var economy = api.Catalogue.Economy;

        // Both lines get the same two routes, and each handler keeps the line from its own pass
        // through the loop.
        foreach (var (name, line) in new[] { ("level", economy.Boxes.Level), ("gold", economy.Boxes.Gold) })
        {
            api.Ask($"GET boxes/current/{name}", (turn, _) => new BoxWrapper { Current = turn.CurrentBox(line) });
            api.Ask($"GET boxes/{{id}}/{name}/take", (turn, call) => new BoxWrapper { Current = turn.TakeBox(line, call.Id) });
        }

        api.Ask("GET daily_gift", (turn, _) => turn.GiftCalendar());
        api.Ask("PATCH daily_gift/current", (turn, call) => new DailyGiftWrapper { Gift = turn.TakeGift(call.QueryFlag("isAd")) });

        api.Ask("GET missions/current", (turn, _) => turn.Missions());
        api.Ask("GET missions/{id}/reward", (turn, call) => turn.TakeMissionReward(call.Id));

        api.Ask("GET wheel/rolls", (_, _) => new FortuneRolls { Rolls = [.. economy.Wheel.Rolls.Select(roll => roll.AsRoll())] });
        api.Ask("POST wheel/twist/{id}", (turn, call) =>
        {
            var roll = economy.Wheel.Rolls.Find("wheel", roll => roll.Name == call.Id);
            // A free or ad spin may come without a body. For the paid wheel a missing purchase
            // matches no bought spin, and Spin refuses it.
            var purchase = call.HasBody ? call.Body<PurchaseResult>() : null;
            // Spin draws at random and grants the reward straight away, so it runs inside Once,
            // under the grant key and the request, rather than directly.
            return turn.Once(call.GrantKey, call.Request, () => new FortuneReward { Section = turn.Spin(roll, purchase) });
        });

        MapBattlePass(api);
        MapTournament(api);
    }

    // The season and the tournament are each asked for under twin paths that differ by a trailing slash: one asks whether
    // there is any and takes 204 for no, the other wants the record and cannot read an empty answer.
    private static void MapBattlePass(Api api)
    {
        // A season that is over still counts as current here, until the switch below moves on from
        // it.
        api.Ask("GET battle_pass/seasons/current", (turn, call) => turn.CurrentSeason() is { } season
            ? turn.ShowSeason(season.Id)
            : call.EndsWithSlash ? throw Refusal.Unknown("season") : null);
        // The switch pays out the finished season before it begins another. It gives null while a
        // season is running, below the starting level, or when no planned season is left.
        api.Ask("GET battle_pass/seasons/next/switch", (turn, _) =>
            turn.SwitchSeason() is { } begun ? turn.ShowSeason(begun.Id) : null);
        api.Ask("GET battle_pass/seasons/{id}", (turn, call) => turn.ShowSeason(call.Id));
        Season("GET battle_pass/seasons/{id}/rewards", (turn, season, _) => turn.TakeSeasonRewards(season));
        Season("GET battle_pass/seasons/{id}/days/{day}/rewards/{reward}", (turn, season, call) =>
            turn.TakeLevelReward(season, call["day"], call["reward"]));
        Season("PATCH battle_pass/seasons/{id}", (turn, season, call) =>
        {
            var patch = call.Body<SeasonPatch>();
            // The points sent replace the season's total; they are not added to it.
            turn.SetSeason(season, patch.CollectedPoints, patch.FinishAt);
        });

        // The season is looked up again by id after the rule has run, because rules put a changed
        // copy on the account and the record passed in is then out of date.
        void Season(string route, Action<Turn, SeasonProgress, Call> rule) => api.Ask(route, (turn, call) =>
        {
            rule(turn, turn.Season(call.Id), call);
            return turn.ShowSeason(call.Id);
        });
    }

    private static void MapTournament(Api api)
    {
        // The slash works the other way round from the battle pass: with it the answer is null,
        // without it a refusal. Asking also begins a tournament when one is due, so this GET can
        // change the account.
        api.Ask("GET travelers_tournaments/current", (turn, call) => turn.EnterTournament() is { } entry
            ? turn.ShowTournament(entry)
            : call.EndsWithSlash ? null : throw Refusal.Unknown("tournament"));
        api.Ask("GET travelers_tournaments/{id}", (turn, call) => turn.ShowTournament(turn.Tournament(call.Id)));
        api.Act("GET travelers_tournaments/{id}/rewards/{prize}", (turn, call) => turn.TakePrize(call.Id, call["prize"]));
        api.Act("GET travelers_tournaments/{id}/streak/{step}/reward", (turn, call) =>
            turn.TakeStreakReward(turn.Tournament(call.Id), call["step"]));
    }

    /// <summary>
    /// Both values are required, so a body that lacks one fails to parse instead of setting the
    /// points to 0 or the finish to the earliest date.
    /// </summary>
    private sealed record SeasonPatch([property: JsonRequired] int CollectedPoints, [property: JsonRequired] DateTime FinishAt);
}
