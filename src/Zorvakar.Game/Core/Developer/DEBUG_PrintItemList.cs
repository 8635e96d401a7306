/*
 * Waits for its flag at each update, then gathers the car's id and its part ids into one
 * comma-separated log line.
 */
namespace Zorvakar.Game;

/// <summary>Logs a car's id and those of its parts, once each time <see cref="Print"/> is set.</summary>
public sealed class DEBUG_PrintItemList : Component
{
    public required CarPartInfoScriptableObject Car;
    public bool Print;

    protected override void OnUpdate()
    {
        if (!Print)
            return;
        // Cleared before the work, so one request gives one line.
        Print = false;
        List<int> ids = [Car.UniqueID_DONT_MODIFY_DIRECTLY];
        CarPartTypeInfosPerCategory[] categories = [Car.Engines, Car.Tires, Car.Spoilers, Car.PaintJobs];
        var parts = categories.SelectMany(category => category.carPartInfoContainers);
        // OfType drops the null entries, which stand for variants without a description.
        foreach (var part in parts.OfType<CarPartInfoContainer>())
        {
            // An id that was never set is -1; it is reported but still listed.
            if (part.UniqueID_DONT_MODIFY_DIRECTLY < 0)
                Log.Error("fuu fuu");
            ids.Add(part.UniqueID_DONT_MODIFY_DIRECTLY);
        }
        Log.Info(string.Join(',', ids));
    }
}
