/*
 * Gathers the string keys of the preference store: the first four are taken from FlagController's
 * constants, so both names reach one entry, while the others are spelled out here, and changing
 * one abandons values already saved.
 */
namespace BilliardBarEscape.Game.Progress;

/// <summary>Every key of the preference store that the game reads or writes.</summary>
public static class SaveKeys
{
    public const string GimmickFlags = FlagController.KEY_FLAG;
    public const string HintFlags = FlagController.HINT_FLAG;
    public const string Items = FlagController.KEY_ITEMS;
    public const string Coaster = FlagController.KEY_COASTER;
    public const string CurrentPlace = "currentPlace";
    public const string PrevPlace = "prevPlace";
    public const string AppQuit = "apQuit";
    public const string FirstBoot = "firstBoot";
    public const string Brightness = "bslider";
    public const string PrivacyPolicy = "privacyPolicy";
}
