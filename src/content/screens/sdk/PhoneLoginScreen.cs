/*
 * Builds a modal with two columns that share its body, the number entry showing first and the code
 * entry hidden until "Get code" is clicked. NumberEntry and CodeEntry each fill one column and
 * return the SDK component that holds its controls, and Open wires the buttons through those
 * components. Nothing here compares the code with anything: Submit goes straight to
 * SampleSignIn.WithPhone.
 */
using Tolvane;

namespace Thawline.Content;

/// <summary>A walk through the sign-in by phone, with the number and the code already filled in.</summary>
internal static class PhoneLoginScreen
{
    private const string Code = "314159";

    public static void Open(Entity root)
    {
        Panel panel = root.Modal("Phone login", "Sign in", 560f, Palette.Teal);
        LoginUI login = panel.Root.Add(new LoginUI());
        panel.CloseButton(login.Close);
        PhoneLoginUIController screens = panel.Root.Add(new PhoneLoginUIController
        {
            NumberEntryScreen = NumberEntry(panel.Body.Column(16f).Wide()),
            OtpEntryScreen = CodeEntry(panel.Body.Column(16f).Wide().Hidden()),
        });
        // The handler can only be wired now, since it needs both screens and they are made in the
        // initializer above.
        screens.NumberEntryScreen.GetOTPButton.OnClick(() =>
        {
            screens.NumberEntryScreen.Entity.SetActive(false);
            screens.OtpEntryScreen.Entity.SetActive(true);
        });
        // The sign-in is registered ahead of the close.
        screens.OtpEntryScreen.SubmitOTPButton.OnClick(SampleSignIn.WithPhone).OnClick(login.Close);
        panel.Root.SetActive(true);
    }

    private static PhoneNumberEntryScreen NumberEntry(Stack screen)
    {
        screen.Paragraph("A sample number is filled in.\nNo message is sent.");
        return screen.Entity.Add(new PhoneNumberEntryScreen
        {
            InputField = screen.Well().Text(SampleSignIn.PhoneNumber, 42f),
            GetOTPButton = screen.Button("Get code"),
        });
    }

    private static OTPEntryScreen CodeEntry(Stack screen)
    {
        Label sentTo = screen.Paragraph($"The sample code for\n<b>{SampleSignIn.PhoneNumber}</b>");
        Stack cells = screen.Row(8f);
        // One tile for each character, so "314159" gives six; a longer code widens the row.
        foreach (char digit in Code)
            cells.Tile().Sized(66f, 80f).Text(digit.ToString(), 40f).Bold = true;
        return screen.Entity.Add(new OTPEntryScreen
        {
            OTPSendToInfo = sentTo,
            OTPCellsRoot = cells.Entity,
            SubmitOTPButton = screen.Button("Submit"),
        });
    }
}
