/*
 * Static test-drive state, shared by all instances and independent of them.
 */
namespace Zorvakar.Game;

public sealed class TestDrive : Component
{
    public static Car TestDriveCar;
    public static int TestDrivePaintjob;
    public static bool IsTestDriving;
}
