/*
 * Holds the first-start flag, false until other code sets it.
 */
namespace Zorvakar.Game;

public sealed class LocalDataManager : Pending<LocalDataManager>
{
    public bool IsFirstStart;
}
