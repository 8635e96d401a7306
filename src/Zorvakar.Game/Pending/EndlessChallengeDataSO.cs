/*
 * Holds a mode name and a level number, both kept as text.
 */
namespace Zorvakar.Game;

public sealed class EndlessChallengeDataSO
{
    public string endlessGameModeName = "";
    public string endlessGameModeLevelNumber = "";
}
