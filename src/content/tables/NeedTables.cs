namespace Thawline.Content;

/// <summary>Turns prices as a designer lists them, level by level, into needs, which go kind by kind.</summary>
public static class NeedTables
{
    /// <summary>A last level of nothing follows, so that what is complete asks for no more.</summary>
    public static Collections[] ByLevel(Cost[][] levels) =>
    [
        .. levels.SelectMany(level => level).Select(cost => cost.Kind).Distinct().Select(kind =>
        {
            int[] amounts = [.. levels.Select(level => level.FirstOrDefault(cost => cost.Kind == kind).Amount), 0];
            int first = Array.FindIndex(amounts, amount => amount > 0);
            return new Collections { collectable = kind, setManually = true, values = amounts, startLevel = first };
        }),
    ];
}
