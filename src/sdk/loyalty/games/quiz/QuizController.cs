/*
 * Runs a quiz from a JSON list of questions. Create waits for the SDK and then calls SetUp, which
 * loads the questions, builds a progress mark for each and asks the first. From there the page
 * drives the game: a confirmed answer comes back to OnQuestionResult, which scores it and asks the
 * next, until Finished is raised. CleanUp resets the counters for the next Create.
 */
namespace Tolvane.Loyalty.Games;

/// <summary>The quiz: asks each question once and keeps the score.</summary>
public sealed class QuizController : LoyaltyGame
{
    private QuizData[] Questionnaire = [];
    private int CorrectAnswerCount;
    private int CurrQuestionID;
    private bool awaitsSdk;

    public required QuizPage Page { get; init; }

    /// <summary>A JSON array of <see cref="QuizData"/>.</summary>
    public required string SampleQuestionnaire { get; init; }

    public required Label CorrectAnswerCountText { get; init; }

    /// <summary>A progress mark, whose first child shows once its question is answered.</summary>
    public required Template QuestionCountIndicatorPrefab { get; init; }

    public required Entity QuestionCountIndicatorRoot { get; init; }

    public required string StartMessage { get; init; }

    public required IReadOnlyList<string> SuccessMessages { get; init; }

    public required IReadOnlyList<string> FailMessages { get; init; }

    public required Label MessageText { get; init; }

    public int NQuestions => Questionnaire.Length;

    /// <summary>
    /// CurrQuestionID is both the index of the open question and the number answered, so an empty
    /// questionnaire is over at once (0 == 0).
    /// </summary>
    public bool IsQuizOver => CurrQuestionID == NQuestions;

    public override void Create()
    {
        // SetUp and CleanUp both clear this flag, so of several pending waits only the first to
        // fire sets the quiz up.
        awaitsSdk = true;
        Utility.DoWhenSatisfy(() => TolSDK.IsInitialized, () =>
        {
            // Opened twice, or left, while the SDK was still starting.
            if (awaitsSdk && !IsDestroyed)
                SetUp();
        });
    }

    public override void CleanUp()
    {
        Utility.DestroyAllChildren(QuestionCountIndicatorRoot, immediate: false);
        Page.DeActivate();
        (CorrectAnswerCount, CurrQuestionID, awaitsSdk) = (0, 0, false);
    }

    public void SetUp()
    {
        awaitsSdk = false;
        Questionnaire = TolSDKJsonUtility.FromJson<QuizData[]>(SampleQuestionnaire) ?? [];
        Page.SetResultCallback(OnQuestionResult);
        CreateQuestionCountIndicator();
        RefreshAnswerCount();
        MessageText.Text = StartMessage;
        Services.ColorThemeSetter.Behaviour?.SetColor();
        AskNextQuestion();
    }

    public void CreateQuestionCountIndicator()
    {
        for (int id = 0; id < NQuestions; id++)
        {
            // Marks are found by child index, so the root must be empty beforehand for mark 0 to
            // belong to question 0.
            QuestionCountIndicatorPrefab.Spawn(QuestionCountIndicatorRoot);
            SetQuestionIndicatorStatus(id, isAsked: false);
        }
    }

    public void RefreshAnswerCount() => CorrectAnswerCountText.Text = $"Score : {CorrectAnswerCount}/{NQuestions}";

    public void AskNextQuestion()
    {
        if (!IsQuizOver)
        {
            Page.AskQuestion(Questionnaire[CurrQuestionID]);
            return;
        }

        Page.DeActivate();
        Finished.Raise();
    }

    public void SetQuestionIndicatorStatus(int id, bool isAsked) =>
        QuestionCountIndicatorRoot.Children[id].Children[0].SetActive(isAsked);

    public void OnQuestionResult(bool correctAnswer)
    {
        // A result after the last question has no mark to light.
        if (IsQuizOver)
            return;
        MessageText.Text = Utility.GetRandomElementInList(correctAnswer ? SuccessMessages : FailMessages) ?? "";
        if (correctAnswer)
            CorrectAnswerCount++;
        RefreshAnswerCount();
        // The mark gets the old index, and the increment comes before the next question: answering
        // question 0 lights mark 0 and then asks question 1.
        SetQuestionIndicatorStatus(CurrQuestionID++, isAsked: true);
        AskNextQuestion();
    }
}
