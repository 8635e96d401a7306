/*
 * Translates between ground materials and tags. Tags match only in lower case, as GetTag writes
 * them; null or unknown ones give Default.
 */
namespace Zorvakar.Game;

public static class GroundMaterialHelpers
{
    public static GroundMaterial GetGroundMaterialFromTag(string? tag) =>
        tag switch
        {
            "wood" => GroundMaterial.Wood,
            "gravel" => GroundMaterial.Gravel,
            _ => GroundMaterial.Default,
        };

    public static string GetTag(this GroundMaterial groundMaterial) => groundMaterial.ToString().ToLowerInvariant();
}
