namespace Zorvakar.Content;

/// <summary>The interface's pictures, each read once. They are baked from tools/art.</summary>
public static class Art
{
    private const int FallbackFlagIndex = 135;
    private const string FallbackFlag = "xx";

    private static readonly Dictionary<string, Sprite> loaded = [];

    public static Sprite Coin => Drawing("coin");
    public static Sprite CoinPile => Drawing("coin-pile");
    public static Sprite CoinChest => Drawing("coin-chest");
    public static Sprite Gem => Drawing("gem");
    public static Sprite GemPile => Drawing("gem-pile");
    public static Sprite GemChest => Drawing("gem-chest");
    public static Sprite Key => Drawing("key");
    public static Sprite Star => Drawing("star");
    public static Sprite EmptyStar => Drawing("star-empty");

    /// <summary>A blue rosette with room for a number.</summary>
    public static Sprite Badge => Drawing("badge");

    public static Sprite Rays => Drawing("rays");
    public static Sprite Glow => Drawing("glow");
    public static Sprite Sparkle => Drawing("sparkle");

    /// <summary>A chequered band that fades to the right.</summary>
    public static Sprite Chequer => Drawing("chequer");

    /// <summary>A stunt track at dusk, for the foot of a full screen.</summary>
    public static Sprite Skyline => Drawing("skyline");

    /// <summary>The two-letter codes of all flags, with the flag of no country where the game expects it.</summary>
    public static IReadOnlyList<string> FlagCodes => field ??= ListFlags();

    /// <summary>A white icon; tools/art/icons.txt lists them.</summary>
    public static Sprite Icon(string name) => Load($"Icons/{name}.png");

    /// <summary>One of our own drawings in tools/art/pictures.</summary>
    public static Sprite Drawing(string name) => Load($"Pictures/{name}.png");

    public static Sprite Flag(string code) => Load($"Flags/{code}.png");

    /// <summary>For the places 1 to 3.</summary>
    public static Sprite Trophy(int place) => Drawing($"trophy-{Metal(place)}");

    /// <summary>For the places 1 to 3; it has room for a number.</summary>
    public static Sprite Medal(int place) => Drawing($"medal-{Metal(place)}");

    public static Sprite Of(Currency currency) =>
        currency switch
        {
            Currency.Coin => Coin,
            Currency.Gem => Gem,
            Currency.Key => Key,
            _ => Icon("shopping-cart"),
        };

    private static string Metal(int place) =>
        place switch
        {
            1 => "gold",
            2 => "silver",
            _ => "bronze",
        };

    private static Sprite Load(string file)
    {
        if (!loaded.TryGetValue(file, out var sprite))
            loaded[file] = sprite = Sprite.Load(Assets.PathOf(file));
        return sprite;
    }

    private static List<string> ListFlags()
    {
        var codes = Directory
            .EnumerateFiles(Assets.PathOf("Flags"))
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(code => code != FallbackFlag)
            .Order(StringComparer.Ordinal)
            .ToList();
        codes.Insert(FallbackFlagIndex, FallbackFlag);
        return codes;
    }
}
