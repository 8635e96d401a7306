/*
 * Gathers the published content, the event time windows and the current event into one anonymous
 * object, which Wire.Write turns into text. The member names supply the keys, odd spellings
 * included, so renaming a property of TitleContent that is used here by its bare name also renames
 * what the game receives.
 */
using System.Text.Json.Nodes;

namespace Zorvakar.Backend;

/// <summary>Writes the title data that every synchronisation carries, in the game's own JSON shape.</summary>
internal static class TitleDocument
{
    /// <summary>
    /// Each name becomes a key under VersionRequirements, and all three carry the same pair of
    /// versions.
    /// </summary>
    private static readonly string[] Platforms = ["Android", "iOS", "PC"];

    /// <summary>
    /// LevelRewards is held as JSON text and is parsed first, so that it nests as an object instead
    /// of appearing as a quoted string. Text that is not JSON throws here.
    /// </summary>
    public static string Write(TitleContent content, EventDescription? currentEvent) =>
        Wire.Write(
            new
            {
                content.TitleDataVersion,
                VersionRequirements = Platforms.ToDictionary(
                    platform => platform,
                    _ => new { content.RequiredVersion, content.RecommendedVersion }
                ),
                LevelRewards = JsonNode.Parse(content.LevelRewards),
                content.DefaultOwnedItems,
                AdData = new
                {
                    FirstAdLevelOnFirstSession = 8,
                    IterstitialFrequencyInSeconds = 300,
                    NumberOfInterstitialsInSession = 6,
                },
                Eventinfo = currentEvent,
                EventTimeLimitData = new
                {
                    TargetTimes = content.Bank.Levels.ToDictionary(
                        level => level.Index,
                        level => new
                        {
                            level.Easy,
                            level.Medium,
                            level.Hard,
                        }
                    ),
                    EasyMinPercentage = QualifyingWindow.Easy.Below,
                    EasyMaxPercentage = QualifyingWindow.Easy.Above,
                    MediumMinPercentage = QualifyingWindow.Medium.Below,
                    MediumMaxPercentage = QualifyingWindow.Medium.Above,
                    HardMinPercentage = QualifyingWindow.Hard.Below,
                    HardMaxPercentage = QualifyingWindow.Hard.Above,
                },
                content.TestDriveCars,
            }
        );
}
