/*
 * Sorts product ids into kinds, mostly by matching them against the constants in Store, and
 * Store.Grant picks the server call by the answers. Offers are told by a part of the id instead.
 */
using static Kestrova.Tessaly.Services.Store;

namespace Kestrova.Tessaly.Services;

/// <summary>Tells a product's kind from its id.</summary>
public static class ProductExtensions
{
    extension(string? productId)
    {
        public bool IsMonthlySubscription() => productId is MonthlySubscription;

        public bool IsSubscription() => productId is WeeklySubscription or MonthlySubscription or AnnualSubscription;

        public bool IsPack() => productId is StarterPack or StarterPackDiscount;

        // An id containing lower-case "offer" matches, so a new offer needs no entry here; null
        // gives false.
        public bool IsOffer() => productId?.Contains("offer", StringComparison.Ordinal) ?? false;

        public bool IsNoAds() => productId is NoAds;

        public bool IsSafe() => productId is SafeLevel1 or SafeLevel2;

        public bool IsPass() => productId is Pass1 or Pass2;

        public bool IsBookPack() => productId is BookPack1 or BookPack2;

        public bool IsWheel() => productId is Wheel1 or Wheel2;

        public bool IsGold() => productId is Gold1 or Gold2 or Gold3 or Gold4 or Gold5 or Gold6;

        public bool IsBundle() => productId is Bundle1 or Bundle2 or Bundle3 or Bundle4 or Bundle5 or Bundle6;

        // Defined by exclusion, so an unknown or null id counts as consumable too.
        public bool IsConsumable() => !productId.IsNoAds() && !productId.IsSubscription();
    }
}
