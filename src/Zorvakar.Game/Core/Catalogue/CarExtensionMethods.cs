namespace Zorvakar.Game;

public static class CarExtensionMethods
{
    public static int GetItemID(this Car car) => CarDataManager.Instance.GetCarItemID(car);

    /// <summary>The name that the player sees.</summary>
    public static string GetName(this Car car) => CarFacts.Of(car).Name;
}
