namespace Zorvakar.Game;

/// <summary>Opens the store at one of its sections.</summary>
public sealed class OpenStore : Component
{
    public StoreOpensAtPosition storeOpensAtPosition;

    public void OpenStoreAtPosition()
    {
        PlayerPrefsHelper.StoreOpensAtPosition = (int)storeOpensAtPosition;
        GameManager.Instance.ToggleStore(true);
        FirebaseAnalytics.SetShopOpened("tab");
    }
}
