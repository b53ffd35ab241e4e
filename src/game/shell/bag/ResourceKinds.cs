using System.Text.RegularExpressions;

namespace Thawline.Game;

/// <summary>What the resource kinds are called, in the save and on the screen.</summary>
public static class ResourceKinds
{
    private static readonly string[] Keys = Enum.GetNames<CollectableTypes>();
    private static readonly string[] CollectedKeys = [.. Keys.Select(key => key + "Collected")];
    private static readonly string[] SoldKeys = [.. Keys.Select(key => key + "Sold")];
    private static readonly string[] DisplayNames = [.. Keys.Select(Spell)];

    public static IReadOnlyList<CollectableTypes> All { get; } = Enum.GetValues<CollectableTypes>();

    /// <summary>The saved key of the kind's count, and the stem of its other keys.</summary>
    public static string Key(this CollectableTypes kind) => Keys[(int)kind];

    public static string DisplayName(this CollectableTypes kind) => DisplayNames[(int)kind];

    /// <summary>The name as it stands within a sentence.</summary>
    public static string Noun(this CollectableTypes kind) => kind.DisplayName().ToLowerInvariant();

    /// <summary>The saved key of how many were ever put into the bag.</summary>
    public static string CollectedKey(this CollectableTypes kind) => CollectedKeys[(int)kind];

    /// <summary>The saved key of how many were ever sold.</summary>
    public static string SoldKey(this CollectableTypes kind) => SoldKeys[(int)kind];

    private static string Spell(string key) =>
        Regex.Replace(key.Replace("Lather", "Leather"), "(?<=.)[A-Z]", capital => " " + capital.Value.ToLowerInvariant());
}
