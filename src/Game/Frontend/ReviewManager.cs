namespace BilliardBarEscape.Game.Frontend;

/// <summary>Opens the game's page in the store, where the player can rate it.</summary>
public sealed class ReviewManager : SingletonComponent<ReviewManager>
{
    public string _androidID = AppSettings.Current.StorePackageId;

    protected override void Init()
    {
    }

    public void RequestReview() => Runtime.Platform.OpenUrl(AppLinks.StorePage(_androidID));
}
