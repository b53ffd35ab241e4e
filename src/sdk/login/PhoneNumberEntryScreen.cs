namespace Tolvane;

/// <summary>The parts of the screen that asks for a phone number.</summary>
public sealed class PhoneNumberEntryScreen : Component
{
    public required Label InputField { get; init; }

    public required Button GetOTPButton { get; init; }
}
