namespace Tolvane;

/// <summary>The two screens of a sign-in by phone.</summary>
public sealed class PhoneLoginUIController : Component
{
    public required PhoneNumberEntryScreen NumberEntryScreen { get; init; }

    public required OTPEntryScreen OtpEntryScreen { get; init; }
}
