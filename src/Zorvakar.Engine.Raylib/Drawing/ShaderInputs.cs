/*
 * Translates the state of the view, atmosphere and material into uniforms, packing related numbers
 * into vectors. Both setters write to the program in use, so the caller activates the shader
 * first. SetView carries what a whole view shares, and SetMaterial what changes with the surface
 * drawn.
 */
namespace Zorvakar.Engine.Raylib;

/// <summary>Hands a view's light and air, and a material's settings, to a shader.</summary>
internal static class ShaderInputs
{
    public static void SetView(ShaderProgram shader, DrawList view, Vector2 pixels, bool cutOut)
    {
        shader.Set("viewProjection", view.ViewProjection);
        shader.Set("shadowProjection", view.ShadowProjection);
        shader.Set("shadowMap", ShadowMap.TextureSlot);
        shader.Set("eye", view.Eye);
        shader.Set("time", Clock.Time);
        // The first two parts are the size of one pixel as a share of the picture: 800 by 600
        // gives 0.00125 and about 0.00167. A cut-out gets no vignette.
        shader.Set("vignette", new Vector3(Vector2.One / pixels, cutOut ? 0 : Atmosphere.Vignette * 2));

        // Negated to point towards the light. With no light the direction falls back to up, which
        // does no harm as its radiance is then zero.
        shader.Set("keyDirection", -view.KeyLight?.Node.Forward ?? Vector3.Up);
        shader.Set("keyLight", Radiance(view.KeyLight));
        shader.Set("fillDirection", -view.FillLight?.Node.Forward ?? Vector3.Up);
        shader.Set("fillLight", Radiance(view.FillLight));
        shader.Set("ambientSky", Radiance(Atmosphere.AmbientSky));
        shader.Set("ambientEquator", Radiance(Atmosphere.AmbientEquator));
        shader.Set("ambientGround", Radiance(Atmosphere.AmbientGround));

        var sky = view.SkyShown?.Current ?? new Sky(Color.White, Atmosphere.AmbientSky, Atmosphere.AmbientSky);
        shader.Set("fogColor", Atmosphere.FogColor.Rgb);
        // Linear fog from 10 to 60 gives (10, 0.02, 0, 0), the rate being one over the span, which
        // is held to at least 0.01 so that it cannot divide by zero. Zeros throughout mean no fog.
        shader.Set("fogShape", Atmosphere.FogEnabled && !cutOut ? FogShape() : Vector4.Zero);
        shader.Set("skyLow", sky.Low.Rgb);
        shader.Set("skyMiddle", sky.Middle.Rgb);
        shader.Set("skyZenith", sky.Zenith.Rgb);
        shader.Set("sun", new Vector4(sky.SunDirection.Normalized, float.DegreesToRadians(sky.SunSize)));
        shader.Set("sunGlow", sky.SunGlow.Rgba);
        shader.Set("stars", sky.Stars);
    }

    public static void SetMaterial(ShaderProgram shader, Material material, bool mirrored)
    {
        var slide = material[Material.OffsetProperty];
        var (offset, scale) = (material.TextureOffset, material.TextureScale);
        shader.Set("materialColor", material.Color.Rgba);
        shader.Set("finish", new Vector4(material.Gloss, material.Glow, material.FogShare, material.Waves));
        // The slide moves the texture along X only, on top of the material's own offset.
        shader.Set("textureWindow", new Vector4(offset.X + slide, offset.Y, scale.X, scale.Y));
        shader.Set("streaks", material.Has(Material.OffsetProperty) ? 1f : 0f);
        // Additive materials get no coverage, while opaque and other blended ones get full;
        // solidity below singles out the opaque.
        shader.Set("coverage", material.Blending == Blending.Additive ? 0f : 1f);
        shader.Set("solidity", material.Blending == Blending.Opaque ? 1f : 0f);
        shader.Set("sides", new Vector3(mirrored ? -1 : 1, material.TwoSided ? 1 : 0, material.IsDecal ? 1 : 0));
    }

    /// <summary>Whether the fog that the shaders are given follows an exponential curve.</summary>
    public static bool HasExponentialFog(bool cutOut) =>
        Atmosphere.FogEnabled && !cutOut && Atmosphere.FogMode != FogMode.Linear;

    /// <summary>
    /// Every mode as one curve: the depth it starts at, its rate, and how far it is squared and exponential.
    /// </summary>
    private static Vector4 FogShape() =>
        Atmosphere.FogMode switch
        {
            FogMode.Exponential => new Vector4(0, Atmosphere.FogDensity, 0, 1),
            FogMode.ExponentialSquared => new Vector4(0, Atmosphere.FogDensity, 1, 1),
            _ => new Vector4(Atmosphere.FogStart, 1 / Math.Max(0.01f, Atmosphere.FogEnd - Atmosphere.FogStart), 0, 0),
        };

    /// <summary>
    /// Only the colour is squared, not the intensity: a channel of 0.5 at intensity 2 gives 0.25 *
    /// 2 = 0.5.
    /// </summary>
    private static Vector3 Radiance(Light? light) =>
        light is null ? Vector3.Zero : Radiance(light.Color) * light.Intensity;

    /// <summary>Light adds up in proportion to the square of the colour seen.</summary>
    private static Vector3 Radiance(Color color) => color.Rgb * color.Rgb;
}
