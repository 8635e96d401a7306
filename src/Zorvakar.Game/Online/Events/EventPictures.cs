/*
 * Photographs the player's car and then the opponents' in a chain, where the callback of each
 * picture requests the next. isTakingCarSprites stays set from the first request to the end of the
 * chain, and Take does nothing meanwhile. The chain fills the array it captured at its start, so
 * after ForgetOpponents its late pictures cannot appear among the new event's.
 */
namespace Zorvakar.Game;

/// <summary>Pictures of the player's car and the opponents' for the event screens, taken one after another.</summary>
internal sealed class EventPictures
{
    private const int DefaultSize = -1;

    private Car playerCar;
    private int[] parts = [];
    private bool isTakingCarSprites;

    public Sprite? Player { get; private set; }

    public Sprite?[] Opponents { get; private set; } = new Sprite?[EventManager.LevelCount];

    public Signal OnPlayerChanged { get; } = new();

    public void ForgetOpponents() => Opponents = new Sprite?[EventManager.LevelCount];

    public void Take(TrackDataCompressed[] opponents)
    {
        if (isTakingCarSprites)
            return;
        var car = LocalDataManager.Instance.CurrentCar;
        var fitted = CarDataManager.Instance.CurrentCarParts ?? [];
        // The slots fill in order, so a picture in the last one means the whole set is there.
        if (Player is not null && Opponents[^1] is not null)
        {
            // The order of the parts counts too: the same parts in another order are a change.
            var hasChanged = car != playerCar || !fitted.SequenceEqual(parts);
            Log.Info("Changed: " + hasChanged);
            if (!hasChanged)
                return;
        }

        isTakingCarSprites = true;
        (playerCar, parts) = (car, fitted);
        var destination = Opponents;
        Photograph(
            car,
            fitted,
            picture =>
            {
                Player = picture;
                OnPlayerChanged.Raise();
                TakeOpponents(opponents, destination, position: 0);
            }
        );
    }

    private static void Photograph(Car car, int[]? parts, Action<Sprite> deliver) =>
        TakeCarPhoto.Instance.TakePhoto(car, parts, deliver, DefaultSize, DefaultSize);

    private void TakeOpponents(TrackDataCompressed[] opponents, Sprite?[] destination, int position)
    {
        // A filled slot ends the chain, so a change of the player's car alone renews only the
        // player's picture.
        if (position == opponents.Length || destination[position] is not null)
        {
            isTakingCarSprites = false;
            return;
        }

        Photograph(
            opponents[position].Car,
            opponents[position].CarParts,
            picture =>
            {
                destination[position] = picture;
                TakeOpponents(opponents, destination, position + 1);
            }
        );
    }
}
