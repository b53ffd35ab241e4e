/*
 * Shows one question at a time and reports whether it was answered correctly. AskQuestion fills
 * and frees the options; the first choice starts the countdown, and its end passes the verdict to
 * ResultCallback. That callback must be set before then, or the result is lost.
 */
namespace Tolvane.Loyalty.Games;

/// <summary>Shows a question. The first choice starts a second in which the player may still change their mind.</summary>
public sealed class QuizPage : Component
{
    private const float SecondThoughts = 1f;

    private QuizData? Data;
    private int SelectedOption;
    private Action<bool>? ResultCallback;
    private Tween? countdown;

    public required IReadOnlyList<QuizOption> Options { get; init; }

    public required Label QuestionText { get; init; }

    public required Label QuestionNoText { get; init; }

    /// <summary>Its parent is shown only while it runs down.</summary>
    public required Picture QuestionExpiryIndicator { get; init; }

    public void AskQuestion(QuizData data)
    {
        Data = data;
        SetQuestionAnOptions(data.QNo, data.Question, data.Options);
        DeSelectAllOptions();
    }

    public void SetQuestionAnOptions(int qNo, string question, string[] options)
    {
        (QuestionNoText.Text, QuestionText.Text) = ($"Q{qNo + 1}", question);
        // Spare options are hidden: with three answers and four options, option 3 disappears.
        for (int id = 0; id < Options.Count; id++)
        {
            Options[id].Entity.SetActive(id < options.Length);
            if (id < options.Length)
                Options[id].Set(options[id], OnOptionSelect);
        }
    }

    public void DeSelectAllOptions()
    {
        foreach (QuizOption option in Options)
            option.DeSelect();
    }

    public void OnOptionSelect(int id)
    {
        foreach (QuizOption other in Options.Where(option => option.ID != id))
            other.DeSelect();
        SelectedOption = id;
        // A change of mind replaces the choice without restarting the clock: option 1 at 0 s and
        // option 2 at 0.6 s give option 2 at 1 s.
        if (countdown is { IsRunning: true })
            return;
        SetQuestionExpiryIndicatorActive(true);
        QuestionExpiryIndicator.Fill = 1f;
        countdown = QuestionExpiryIndicator.TweenFill(0f, SecondThoughts).WithEase(Ease.Linear).OnComplete(OnConfirmAnswer);
    }

    public void OnConfirmAnswer()
    {
        // The countdown is ended before the callback, which can lead straight to a new question.
        EndCountdown();
        ResultCallback?.Invoke(SelectedOption == Data?.Answer);
    }

    public void DeActivate()
    {
        // Without this, a countdown still running would deliver a result after the quiz was left.
        EndCountdown();
        foreach (QuizOption option in Options)
            option.Disable();
    }

    public void SetResultCallback(Action<bool> callback) => ResultCallback = callback;

    public void SetQuestionExpiryIndicatorActive(bool active) => QuestionExpiryIndicator.Entity.Parent?.SetActive(active);

    protected override void OnCreate()
    {
        // IDs are positions in the list, which makes them comparable with the answer's index in
        // the data.
        for (int id = 0; id < Options.Count; id++)
            Options[id].SetID(id);
        SetQuestionExpiryIndicatorActive(false);
    }

    private void EndCountdown()
    {
        countdown?.Kill();
        SetQuestionExpiryIndicatorActive(false);
    }
}
