/*
 * Reports its ID to the page when switched on, then locks itself until DeSelect frees it.
 */
namespace Tolvane.Loyalty.Games;

/// <summary>One of a question's answers.</summary>
public sealed class QuizOption : Component
{
    private Action<int>? OnSelectionCB;

    public required Label OptionText { get; init; }

    public required Toggle Toggle { get; init; }

    public int ID { get; private set; }

    public void SetID(int id) => ID = id;

    public void Set(string optionString, Action<int> onSelCB) => (OptionText.Text, OnSelectionCB) = (optionString, onSelCB);

    public void DeSelect() => (Toggle.IsOn, Toggle.Interactable) = (false, true);

    public void Disable() => Toggle.Interactable = false;

    public void OnToggle(bool isOn)
    {
        // DeSelect also turns the toggle off, and that must not count as a choice.
        if (!isOn)
            return;
        OnSelectionCB?.Invoke(ID);
        Disable();
    }
}
