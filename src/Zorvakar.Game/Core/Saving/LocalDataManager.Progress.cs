namespace Zorvakar.Game;

// The saved values of the campaign, the menus and their prompts.
public sealed partial class LocalDataManager
{
    /// <summary>Until the player has seen the menu or won a level.</summary>
    public bool IsFirstStart
    {
        get => GetBoolFromData(SaveKeys.IsFirstStart, true);
        set => SaveBoolToData(SaveKeys.IsFirstStart, value);
    }

    /// <summary>The last column of the level map that is open whatever the progress.</summary>
    public int ColumnsUnlocked
    {
        get => GetIntFromData(SaveKeys.ColumnsUnlocked);
        set => SaveIntToData(SaveKeys.ColumnsUnlocked, value);
    }

    public int CurrentLevelScene
    {
        get => GetIntFromData(SaveKeys.CurrentLevelScene);
        set => SaveIntToData(SaveKeys.CurrentLevelScene, value);
    }

    public int CheckPointContinuesLeft
    {
        get => GetIntFromData(SaveKeys.CheckPointContinuesLeft, 10);
        set => SaveIntToData(SaveKeys.CheckPointContinuesLeft, value);
    }

    /// <summary>By level index: whether it has ever been selected on the map.</summary>
    public bool[] LevelsChosenBefore
    {
        get => GetArrayFromData<bool>(SaveKeys.LevelsChosenBefore);
        set => SaveArrayToData(SaveKeys.LevelsChosenBefore, value);
    }

    public bool CupsMenuHasBeenChosenBefore
    {
        get => GetBoolFromData(SaveKeys.CupsMenuHasBeenChosenBefore);
        set => SaveBoolToData(SaveKeys.CupsMenuHasBeenChosenBefore, value);
    }

    public bool EndlessMainMenuHasBeenChosenBefore
    {
        get => GetBoolFromData(SaveKeys.EndlessMainMenuHasBeenChosenBefore);
        set => SaveBoolToData(SaveKeys.EndlessMainMenuHasBeenChosenBefore, value);
    }

    public int SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForNewCars
    {
        get => GetIntFromData(SaveKeys.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForNewCars);
        set => SaveIntToData(SaveKeys.SecretCollectibleHiddenKeysAmountLastTimeWeCheckedForNewCars, value);
    }

    /// <summary>The campaign's number of keys when the player last had them all.</summary>
    public int SecretKeysAmountLastTimePlayerReachedMaximumKeyAmount
    {
        get => GetIntFromData(SaveKeys.SecretKeysAmountLastTimePlayerReachedMaximumKeyAmount);
        set => SaveIntToData(SaveKeys.SecretKeysAmountLastTimePlayerReachedMaximumKeyAmount, value);
    }

    public int PreviouslyShownGems
    {
        get => GetIntFromData(SaveKeys.PreviouslyShownGems);
        set => SaveIntToData(SaveKeys.PreviouslyShownGems, Math.Max(0, value));
    }

    public int PreviouslyShownCoins
    {
        get => GetIntFromData(SaveKeys.PreviouslyShownCoins);
        set => SaveIntToData(SaveKeys.PreviouslyShownCoins, Math.Max(0, value));
    }

    public bool RateMeDone
    {
        get => GetBoolFromData(SaveKeys.RateMeDone);
        set => SaveBoolToData(SaveKeys.RateMeDone, value);
    }

    /// <summary>The number of completed levels at which a review may be asked for again.</summary>
    public int RateMeLevelToAskAgain
    {
        get => GetIntFromData(SaveKeys.RateMeLevelToAskAgain, 6);
        set => SaveIntToData(SaveKeys.RateMeLevelToAskAgain, value);
    }

    /// <summary>How often a review has been asked for.</summary>
    public int RateMeAskedOnAndroid
    {
        get => GetIntFromData(SaveKeys.RateMeAskedOnAndroid);
        set => SaveIntToData(SaveKeys.RateMeAskedOnAndroid, value);
    }

    /// <summary>
    /// The experience that the counters have shown. It catches up when it is ahead of the real amount, or when it is
    /// zero although the player has more than could have been earned unseen, as on a new device.
    /// </summary>
    public float PreviousShownExperience
    {
        get
        {
            var shown = GetFloatFromData(SaveKeys.PreviousShownExperience);
            var earned = PlayfabDataManager.Instance.XP;
            if (shown > earned || (shown == 0 && earned > ExperienceHelpers.experienceLimitPerCurrencyTransaction))
                PreviousShownExperience = shown = earned;
            return shown;
        }
        set => SaveFloatToData(SaveKeys.PreviousShownExperience, Math.Max(0, value));
    }
}
