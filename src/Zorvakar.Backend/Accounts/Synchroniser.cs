/*
 * Settles on one copy of the progress, saves it as the account's snapshot and answers with it,
 * together with the title data and today's event. The losing copy is set aside first if its
 * progress differs. Event records are merged separately, whichever copy wins.
 */
namespace Zorvakar.Backend;

/// <summary>Decides whose copy of a player's progress holds, the game's or the backend's.</summary>
internal sealed class Synchroniser(
    SnapshotStore snapshots,
    EventRaces races,
    Offers offers,
    EventCalendar calendar,
    Lazy<TitleContent> content
)
{
    public Dictionary<string, string> Synchronise(string account, Arguments arguments)
    {
        var sent = Snapshot.Parse(arguments.Get<string>("json"));

        // A game that is switching accounts still holds the old one's progress, and wants this one's.
        var isSwitching = arguments.Has("oldPlayfabID");
        // Either way the stored copy wins regardless of experience, provided there is one.
        var wantsStored = isSwitching || arguments.Get<bool>("usePlayfabVersion");

        var stored = snapshots.FindBest(account);
        // On equal experience the game's copy wins: 500 stored against 500 sent keeps what was
        // sent.
        var storedWins = stored is not null && (wantsStored || stored.Experience > sent.Experience);
        var (winner, loser) = storedWins ? (stored!, sent) : (sent, stored);
        var differ = loser is not null && loser.ProgressText() != winner.ProgressText();
        if (differ)
        {
            snapshots.KeepSuperseded(account, loser!);
        }

        snapshots.Save(account, winner);
        // Has to precede TellRecords, which marks today's event as known to the game; Merge reads
        // that mark to judge whether the sent records are today's.
        if (!wantsStored)
        {
            races.Merge(account, sent.PlayerData.EventData!);
        }

        var progress = winner.PlayerData with
        {
            EventData = races.TellRecords(account),
            SpecialOffers = offers.Present(account, winner.PlayerData.OwnedItems!),
        };
        // DataChanged is "True" only if the game receives progress other than what it sent.
        return new Dictionary<string, string>
        {
            ["TitleData"] = TitleDocument.Write(content.Value, calendar.Describe()),
            ["SnapShot"] = Wire.Write(winner with { PlayerData = progress }),
            ["DataChanged"] = storedWins && differ ? "True" : "False",
        };
    }
}
