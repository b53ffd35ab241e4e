namespace Thawline.Game;

/// <summary>One resource that a levelled thing asks for, and how much of it at each level.</summary>
public sealed class Collections
{
    /// <summary>Below this level of its owner the need asks for nothing.</summary>
    public int startLevel;
    public required CollectableTypes collectable;
    public int startMaxCollection;
    public int nextIncrement;
    public IncrementType incType;

    /// <summary>Shows the missing units; its parent is the whole counter.</summary>
    public Label? uiText;

    /// <summary>Takes the amounts from <see cref="values"/> instead of the rule.</summary>
    public bool setManually;
    public int[] values = [];

    /// <summary>Units still missing.</summary>
    public int curCollection;
    public int curMaxCollection;
    public int nextMaxCollection;

    /// <summary>Works out the amounts of a level and the next, by table or by rule.</summary>
    public void SetupFor(int level, float tableMultiplier = 1f)
    {
        if (setManually)
            SetupValueManually(level, tableMultiplier);
        else
            SetupValue(level);
    }

    public void SetupValue(int level)
    {
        curMaxCollection = GrowthRule.Amount(incType, startMaxCollection, nextIncrement, level);
        nextMaxCollection = GrowthRule.Amount(incType, startMaxCollection, nextIncrement, level + 1);
    }

    /// <summary>Levels past the end of the table take its last entry.</summary>
    public void SetupValueManually(int level, float multiplier = 1f)
    {
        curMaxCollection = (int)(Entry(level) * multiplier);
        nextMaxCollection = (int)(Entry(level + 1) * multiplier);
    }

    /// <summary>Writes the missing units into the counter, which shows only while there are any.</summary>
    public void ShowMissing()
    {
        if (uiText is null)
            return;
        uiText.Text = curCollection.ToString();
        uiText.Entity.Parent?.SetActive(curCollection > 0);
    }

    private int Entry(int level) => values[Math.Clamp(level, 0, values.Length - 1)];
}
