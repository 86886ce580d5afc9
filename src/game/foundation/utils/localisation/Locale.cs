/*
 * Narrows the system language to one of six codes, with English for the rest, and builds a culture
 * from that code. Nothing is cached, so each call asks the platform again.
 */
using System.Globalization;

namespace Kestrova.Tessaly.Utils;

/// <summary>The languages of the interface.</summary>
public static class Locale
{
    public const string En = "En";
    public const string Ru = "Ru";
    public const string Fr = "Fr";
    public const string De = "De";
    public const string Pt = "Pt";
    public const string Es = "Es";

    /// <summary>The language nearest to the system's own.</summary>
    public static string CurrentLocale() => App.Current.Platform.SystemLanguage.TwoLetterISOLanguageName switch
    {
        "be" or "ru" or "uk" => Ru,
        "fr" => Fr,
        "de" => De,
        "pt" => Pt,
        "es" => Es,
        _ => En,
    };

    /// <summary>
    /// A neutral culture, with a language but no region: "Pt" says nothing of Brazil or Portugal.
    /// </summary>
    public static CultureInfo CurrentCultureInfo() => new(CurrentLocale());
}
