namespace BilliardBarEscape.Game.Progress;

/// <summary>Every key of the preference store that the game reads or writes.</summary>
public static class SaveKeys
{
    public const string GimmickFlags = "gimmickFlag";
    public const string HintFlags = "hintFlag";
    public const string Items = "itemFlag";
    public const string CurrentPlace = "currentPlace";
    public const string PrevPlace = "prevPlace";
    public const string AppQuit = "apQuit";
    public const string FirstBoot = "firstBoot";
    public const string Brightness = "bslider";
    public const string PrivacyPolicy = "privacyPolicy";
}
