namespace Zorvakar.Game;

/// <summary>Remembers the hand-made part that the car entered last, so that a death can be reported with its name.</summary>
public sealed class EndlessAnalyticsManager : Singleton<EndlessAnalyticsManager>
{
    private const string NoPart = "not_in_prefab";

    private string prefabName = NoPart;
    private float prefabStartX;
    private float prefabEndX;

    public void SetPrefabValues(string name, float start, float end) =>
        (prefabName, prefabStartX, prefabEndX) = (name, start, end);

    public string CheckIfPlayerIsInPrefab(float playerX) =>
        playerX > prefabStartX && playerX < prefabEndX ? prefabName : NoPart;
}
