/*
 * Maps readable names to the strings under which values lie in the save file, and tells through
 * IsFixed whether a string is one of them. A constant may be renamed freely, but a changed string
 * would no longer find what existing saves hold under the old one. Each string has to stay unique,
 * or two values would share one entry. IsFixed finds the constants by reflection, so a new key
 * counts as soon as it is declared here.
 */
using System.Reflection;

namespace Zorvakar.Game;

/// <summary>The keys of the save file. Existing saves rely on them, those that nothing reads any more included.</summary>
public static class SaveKeys
{
    public const string SnapshotJson = "ostrelBanquil";
    public const string SnapshotJsonFirebase = "tukkaHulmuten";
    /// <summary>
    /// PlayerDataManager fills an empty login id from the device identity and keeps one that is
    /// set, so an id lost with its key would be replaced.
    /// </summary>
    public const string PlayfabCustomID = "dgdgfgqasxoa";
    public const string SavedEmailAddress = "seakfuiohapvpiyw";
    public const string CreditedPurchases = "creditedPurchases";
    public const string PlayerName = "dfzxzxzgdfsascg";
    public const string CurrentCar = "gkaljjhfjnghmnghm";
    public const string CurrentEngine = "dsdcxzyj";
    public const string CurrentPaintjob = "dsdffefaiefc";
    public const string CurrentSpoiler = "ddfgefc";
    public const string CurrentExhaust = "exhuigoihpn";
    public const string CurrentTire = "tirejokpjawojiadw";
    /// <summary>
    /// Starts with "tire" as CurrentTire does, but is a key of its own; only the whole string tells
    /// the two apart.
    /// </summary>
    public const string CurrentHoodOrnaments = "tirefbvnvbniadw";
    public const string CurrentFrontBumpers = "frbuaapoiuroih";
    public const string CarsOwnedLastTimeWeChecked = "xcziyuabrvnjoq";
    public const string IsFirstStart = "djfifjorsf";
    public const string ColumnsUnlocked = "pasdjlp";
    /// <summary>
    /// Not PlayerPrefsHelper.CurrentScene, which keeps the scene last selected on the map in
    /// Preferences, under "currentScene".
    /// </summary>
    public const string CurrentLevelScene = "adfafjasjfinxncisni";
    public const string CheckPointContinuesLeft = "pohynaoyugasju";
    public const string LevelsChosenBefore = "lcbaswougnitfogivfh";
    public const string CupsMenuHasBeenChosenBefore = "pijrhegiaaaqrt";
    public const string EndlessMainMenuHasBeenChosenBefore = "emhbioauhwyogoyuf";
    public const string SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForNewCars = "vnfinpqruybnfr";
    public const string SecretKeysAmountLastTimePlayerReachedMaximumKeyAmount = "tsapudibuubaupiu";
    public const string PreviouslyShownGems = "leaappvgyugqq";
    public const string PreviouslyShownCoins = "pppowdjigkvaoy";
    public const string PreviousShownExperience = "tpopcdgdfars";
    public const string RateMeDone = "dtyjtyj";
    public const string RateMeLevelToAskAgain = "afdjaofad";
    public const string RateMeAskedOnAndroid = "lxmfqpkvmldsoas";
    public const string NextEmailReminderLevel = "gfbhgbpglbl";
    public const string IsTutorialShown = "trololo";
    /// <summary>
    /// Separate from PlayerPrefsHelper.IsGDPRShown, which lies in Preferences under "gdprshown".
    /// </summary>
    public const string GDPRAsked = "gdpr_asked";
    /// <summary>
    /// SoundController keeps its mute switches in Preferences, under "musicIsMuted" and
    /// "soundFxIsMuted", and reads neither this key nor SoundOn.
    /// </summary>
    public const string MusicOn = "music_on";
    public const string SoundOn = "sound_on";
    public const string RewardedShownLifetime = "rewardedshown";
    public const string FreeGemOfferReceived = "newPlayerFreeGemOfferReceived";
    public const string SeasonPassGemsUncollectedTotalAmount = "pwgvouiyfakhgbmoihrnv";
    public const string SeasonPassEndsAtTime = "skssljoioipvoikhueg";
    public const string EndlessPointsPersonalHighScore = "ephsohiaiovbcnizxxwq";
    public const string EndlessPointsPersonalOfflineHighScore = "qgfkasdbhdsgobncmds";
    public const string EndlessFurthestDistanceEver = "efdefdavppeoovhgas";
    public const string EndlessDistancedrivenAllTime = "fhjahsdfhfgdhsfdhnavsn";
    public const string EndlessHighestAmountOfWholeChallengeSetsCompleted = "emccemccappwhgihqq";
    public const string EndlessHighestAmountOfChallengePartsCompleted = "emcpcawigqapokpojh";
    public const string EndlessPointsBestPointMultiplerEver = "ebpmebampfioanrbh";
    public const string EndlessPointsDailyPersonalHighScore = "hlihfawcvauehak";
    public const string EndlessPointsDailyPersonalOfflineHighScore = "erqudfguasfabhgcgbhx";
    public const string EndlessFlipsAlltime = "dsjflkahdflasdflkhlklb";
    public const string EndlessFrontFlipsAlltime = "reufhgskjgfskbvds";
    public const string EndlessBackFlipsAlltime = "uyewrvcshgvdshkfds";
    public const string EndlessDoubleFlipsAlltime = "adsfhkdshfsdkbvgffbv";
    public const string EndlessTripleFlipsAlltime = "hfdasdkjffhgdakdfaf";
    public const string EndlessChallengesCompletedAlltime = "hfdggfhjasgjdajfgavhc";
    public const string EndlessChallengesFailedAlltime = "fdhgdsfgjbbvcgfhbhg";
    public const string EndlessFlameWheelsInSingleRun = "fjshdfsavdsgafwsfhcb";
    public const string EndlessFlameWheelsAlltime = "adsjflkaffdljekafds";
    public const string EndlessBestPlacementInDailyLeaderboard = "tyeuyrqwbnvsjygdcsb";
    public const string PlayerPlayedEndlessLastPlayTime = "alkjfhalshddlkvhafaajk";
    public const string TimePlayerLastPlayedEndless = "kjdshflkasfddslkfahdshvc";
    public const string ChangeNameAskedEndless = "iuewbfskkjndxankhhadfxsgb";
    public const string AlltimeLeaderboardLocal = "rupwghcalkfhvdsfhgdsj";
    public const string AlltimeLeaderboardTime = "hfasjdhfsakjsdfvcvldgyt";
    public const string DailyLeaderboardLocal = "thhhvhvhasdfhccmbbvo";
    public const string DailyLeaderboardTime = "rtoskviuoohggabbkfbgvakc";
    public const string YesterdayLeaderboardLocal = "faskldgfkkasfdkhakdsf";
    public const string YesterdayLeaderboardTime = "ioreghhvlacalkciufrbval";

    /// <summary>
    /// Compares the whole string, case included, with the value of each constant and not with its
    /// name: "rewardedshown" is fixed, "RewardedShownLifetime" is not. A null key throws. Public
    /// static fields of this class have to be const, as GetRawConstantValue throws
    /// InvalidOperationException for a static readonly one. Each call walks the fields anew until
    /// one matches, so a key that is not fixed costs a look at them all.
    /// </summary>
    public static bool IsFixed(string key) =>
        typeof(SaveKeys)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Any(field => key.Equals(field.GetRawConstantValue()));
}
