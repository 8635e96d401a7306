/*
 * Turns the definitions in ItemCatalogue and Campaign into JSON texts; Bake passes each set of
 * pairs to Resource, which lays out the text and gets its path from the resource name.
 */
namespace Zorvakar.Workshop;

/// <summary>The item catalogue and the default title data.</summary>
public sealed class CatalogueBakery : IBakery
{
    private const string TitleDataVersion = "1";

    public IEnumerable<BakedFile> Bake() =>
        [
            Resource(ItemDataManager.CarResource, ItemCatalogue.Cars()),
            Resource(ItemDataManager.CarPartResource, ItemCatalogue.Parts()),
            Resource(ItemDataManager.ItemResource, ItemCatalogue.Items()),
            Resource(TitleData.DefaultResource, DefaultTitleData()),
        ];

    /// <summary>
    /// The values are strings, so the rewards and owned items become JSON inside a JSON string once
    /// Resource serializes them, and a reader has to parse them a second time.
    /// </summary>
    private static Dictionary<string, string> DefaultTitleData() =>
        new()
        {
            [PlayfabKeys.TitleDataKeys.TitleDataVersion] = TitleDataVersion,
            [PlayfabKeys.TitleDataKeys.LevelRewards] = PlayfabDataManager.GetLevelRewardsJson(
                Campaign.Levels.Select(level => new LevelData { Index = level.Index, GemReward = level.GemReward })
            ),
            [PlayfabKeys.TitleDataKeys.DefaultOwnedItems] = JsonHelpers.Serialize(ItemCatalogue.DefaultOwnedItems),
        };

    /// <summary>A JSON object with a line for each member, so that changes are easy to review.</summary>
    private static BakedFile Resource<TKey, TValue>(string name, IEnumerable<KeyValuePair<TKey, TValue>> members)
    {
        // The key is written as it is, without escaping, so it must be plain text.
        var lines = members.Select(member => $"\"{member.Key}\":{JsonHelpers.Serialize(member.Value)}");
        return new BakedFile(JsonHelpers.GetPath(name), $"{{\n{string.Join(",\n", lines)}\n}}\n");
    }
}
