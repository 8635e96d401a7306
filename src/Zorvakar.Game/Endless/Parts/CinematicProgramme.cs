namespace Zorvakar.Game;

/// <summary>The order in which the cinematics come, laid out a cycle of biomes ahead, and the lengths that this gives the biomes.</summary>
internal sealed class CinematicProgramme(SpecialLevelPartsHandler handler, int startBiome)
{
    /// <summary>A later layout spreads its work out by so many seconds a part.</summary>
    private const float LayoutPause = 0.2f;

    private readonly List<Template>[] AllCinematics = [handler.desertCinematics, handler.cityCinematics];
    private readonly List<SpecialLevelCinematic> cinematicsPooled = [];
    private readonly Dictionary<int, SpecialLevelCinematic> pooledChanges = [];
    private float biomeL;

    /// <summary>The next one first.</summary>
    public Queue<SpecialLevelCinematic> CinematicLevelParts { get; } = [];

    /// <summary>The x of each biome's change point, in the order in which the biomes are driven.</summary>
    public List<float> biomeLengths { get; } = [];

    public void CreateCinematicsAtStart()
    {
        var layout = LayOutCycle();
        while (layout.MoveNext()) { }
    }

    public IEnumerator<Wait> LayOutCycle()
    {
        for (var i = 0; i < handler.AmountOfBiomes; i++)
        {
            var biome = (startBiome + i) % handler.AmountOfBiomes;
            biomeL += handler.DistanceBetweenCinematicParts;
            for (var drawn = 0; drawn < handler.cinematicsBeforeBiomeChange; drawn++)
            {
                var part = FreeCopyOf(FreshDraw.From(AllCinematics[biome], resting: drawn));
                Queue(part);
                biomeL += part.GetLength() + handler.DistanceBetweenCinematicParts;
                yield return Wait.Seconds(LayoutPause);
            }

            if (!pooledChanges.TryGetValue(biome, out var change))
                change = pooledChanges[biome] = handler.MakeParked<SpecialLevelCinematic>(
                    handler.changeCinematics[biome]
                );
            Queue(change);
            biomeLengths.Add(biomeL + change.GetTransitionSpot());

            // The next biome's road begins at this part's end, once the part has been moved to the origin.
            biomeL = change.GetLength();
            yield return Wait.Seconds(LayoutPause);
        }
    }

    private void Queue(SpecialLevelCinematic part)
    {
        part.inUse = true;
        CinematicLevelParts.Enqueue(part);
    }

    private SpecialLevelCinematic FreeCopyOf(Template template)
    {
        if (cinematicsPooled.Find(copy => !copy.inUse && copy.Name == template.Name) is { } free)
            return free;
        cinematicsPooled.Add(handler.MakeParked<SpecialLevelCinematic>(template));
        return cinematicsPooled[^1];
    }
}
