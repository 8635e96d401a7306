/*
 * Holds a skybox flag and a target that may be null.
 */
namespace Zorvakar.Game;

public sealed class SkyboxManager : Pending<SkyboxManager>
{
    public bool isSkyboxSet;
    public Node? target;

    public void SetSkyboxOverrided(bool overrided, float speed) { }
}
