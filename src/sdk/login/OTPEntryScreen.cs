namespace Tolvane;

/// <summary>The parts of the screen that asks for the one-time code.</summary>
public sealed class OTPEntryScreen : Component
{
    public required Label OTPSendToInfo { get; init; }

    public required Entity OTPCellsRoot { get; init; }

    public required Button SubmitOTPButton { get; init; }
}
