using System.Text.Json.Nodes;

namespace Zorvakar.Backend;

/// <summary>The functions that run on behalf of a logged-in player.</summary>
internal sealed class Scripts(Synchroniser synchroniser, EventRaces races, Offers offers, EventCalendar calendar)
{
    // A function refuses by answering a bare number. Each checks its arguments before it writes anything.
    private const int InvalidArguments = 0;
    private const int IllegalOperation = 1;

    public ScriptResult Execute(string account, ScriptRequest request)
    {
        try
        {
            return new ScriptResult(Run(account, request.FunctionName, new Arguments(request.FunctionParameter)));
        }
        catch (Refusal refusal) when (refusal.Error is BackendError.InvalidRequest or BackendError.Forbidden)
        {
            return new ScriptResult(refusal.Error == BackendError.Forbidden ? IllegalOperation : InvalidArguments);
        }
    }

    private JsonNode Run(string account, string function, Arguments arguments)
    {
        switch (function)
        {
            case "syncDataNew":
                return Wire.Write(synchroniser.Synchronise(account, arguments));
            case "getEventData":
                return Wire.Write(
                    new { data = Wire.Write(races.TellRecords(account)), info = Wire.Write(calendar.Describe()) }
                );
            case "getGoogleName":
                // No platform account can be linked on the desktop, so there is never a name.
                return new JsonObject();
            case "purchaseSpecialOffer":
                offers.RecordPurchase(account, arguments.Get<int>("id"));
                break;
            case "startEventRace":
                races.Start(account, arguments);
                break;
            case "finishEventRace":
                races.Finish(account, arguments);
                break;
            default:
                throw new Refusal(BackendError.UnknownOperation, "There is no such function.");
        }

        return "ok";
    }
}
