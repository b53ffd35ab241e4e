/*
 * Plays through the SDK's sample scene by pressing its buttons, as a player would. The constructor
 * starts a fresh SdkGame in that scene for each test. Results are read from the scene's
 * components, the log, the recorded events and the requests and pages that were opened.
 */
using Tolvane;
using Tolvane.Loyalty.Games;

namespace Thawline.Tests;

public sealed class SamplesTests : IDisposable
{
    private readonly SdkGame samples = new(scene: SceneList.All[SceneIndex.SdkSamples]);

    public SamplesTests() => samples.Start();

    private Driver Game => samples.Driver;

    public void Dispose() => samples.Dispose();

    [Fact]
    public void EveryKindOfAdCanBeTried()
    {
        Game.TapButton("Show banner");
        Game.TapButton("Hide banner");
        Game.TapButton("Interstitial");
        Game.CloseAd();
        Game.TapButton("Rewarded video");
        Game.WatchAd();

        // One impression each for the banner, the interstitial and the rewarded video; the banner
        // counts although it was hidden right away.
        Assert.Equal(3, samples.Events.Count(name => name.EndsWith("ImpressionRecorded")));
        Assert.Contains("Rewarded !", samples.Lines);
    }

    /// <summary>
    /// The remaining arguments are the buttons to press in turn. Signing in by phone takes three,
    /// and the number then stands where the account's name would.
    /// </summary>
    [Theory]
    [InlineData("Captain Sample", "Sample account")]
    [InlineData("555 0142", "By phone", "Get code", "Submit")]
    public void APlayerCanSignInReachTheLoyaltyPageAndSignOut(string name, params string[] buttons)
    {
        Array.ForEach(buttons, Game.TapButton);
        Game.TapButton("Loyalty");
        Assert.Equal(name, Find<GoogleLoginInfo>().Name.Text);
        Assert.Single(samples.Opened);
        Assert.Contains("bucketgame/spin", samples.Requests);

        Game.TapButton("Sign out");
        Game.RunUntil(() => Find<LoginPanel>().MainLoginPanel.IsActive, 1f);
    }

    [Fact]
    public void TheQuizCountsTheLastChoiceOfEachQuestionAndStartsAfreshWhenLeftHalfWay()
    {
        QuizController quiz = Find<QuizController>();
        Game.TapButton("Quiz");
        Game.Tap(quiz.Page.Options[1].Toggle);
        Game.TapButton("Close");
        Game.TapButton("Quiz");
        Game.Run(2f);
        // The answer given before closing must be forgotten: the quiz is back at its first
        // question with no points.
        Assert.Equal(("Q1", "Score : 0/5"), (quiz.Page.QuestionNoText.Text, quiz.CorrectAnswerCountText.Text));
        Assert.Equal(TolSDKCore.LoyaltyColor(),
            Scenes.Root.FindInChildren<Tolvane.Utilities.UIElementColorSetter>()!.Entity.Get<Picture>().Color);

        // Right on second thoughts, wrong on second thoughts, right, wrong, right.
        foreach (int[] choices in (int[][])[[0, 1], [2, 3], [0], [1], [3]])
        {
            // The choices for one question are tapped without a pause, so the later one replaces
            // the earlier. The run afterwards gives the quiz time to count the answer and move on.
            Array.ForEach(choices, choice => Game.Tap(quiz.Page.Options[choice].Toggle));
            Game.Run(1.1f);
        }

        Assert.Equal("Score : 3/5", quiz.CorrectAnswerCountText.Text);
        Assert.Equal(5, quiz.QuestionCountIndicatorRoot.Children.Count);
        Assert.DoesNotContain(quiz.Page.Options, option => Game.CanPress(option.Toggle));
    }

    [Fact]
    public void EverySpinOfTheSlotsEndsWithCrownsInTheMiddle()
    {
        SlotMachine machine = Find<SlotMachine>();
        Game.TapButton("Slots");
        // The second spin starts from where the first one left the reels.
        for (int spin = 0; spin < 2; spin++)
        {
            Game.TapButton("Spin");
            Game.RunUntil(() => machine.SpinButton.Interactable, 10.1f);
            // The middle cell is the one less than one unit from the reel's centre. Single fails
            // if a reel stops between two cells, as none would then be close enough.
            Assert.All(machine.Slots, reel => Assert.Equal(
                Glyphs.Crown, reel.Entity.FindAll<SlotCell>().Single(cell => cell.Rect.AnchoredPosition.Length() < 1f)
                    .Icon.Sprite));
        }
    }

    [Fact]
    public void TheWheelStopsWithItsFifthPieceUnderThePointerFromAnyStart()
    {
        SpinWheel wheel = Find<SpinWheel>();
        Game.TapButton("Wheel");
        foreach (float start in (float[])[0f, 22.4f, 200f, 359f])
        {
            // The axis is turned by hand so that the result cannot depend on where the previous
            // spin ended.
            wheel.SpinAxis.LocalEuler = new Vector3(0f, 0f, start);
            Game.TapButton("Spin");
            Game.RunUntil(() => wheel.SpinButton.Interactable, 5.1f);
            // Screen y grows upwards, so the piece with the highest centre is the one under the
            // pointer.
            SpinWheelPiece top =
                wheel.WheelPieceParent.FindAll<SpinWheelPiece>().MaxBy(piece => piece.Icon.Rect.ScreenRect.Center.Y)!;
            Assert.Equal(wheel.PiecesData[4].Name, top.NameText.Text);
        }
        // Once for each start. The log counts pieces from 1, so its 5 is index 4 in PiecesData.
        Assert.Equal(4, samples.Logged("CurrentPiece : 5"));
    }
}
