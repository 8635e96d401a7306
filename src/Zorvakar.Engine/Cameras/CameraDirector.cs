namespace Zorvakar.Engine;

/// <summary>Makes the <see cref="Camera"/> on its node show the live virtual camera, blending from one to the next.</summary>
public sealed class CameraDirector : Component
{
    /// <summary>
    /// The camera fully on screen, then each one fading in over those before it. All keep moving, so a blend can be
    /// interrupted without a jump.
    /// </summary>
    private readonly List<Layer> layers = [];

    /// <summary>Seconds that the next change of camera takes; 0 cuts.</summary>
    public float BlendTime { get; set; } = 1.5f;

    public Ease BlendEase { get; set; } = Ease.EaseInOutSine;

    /// <summary>The camera on screen or being blended to.</summary>
    public VirtualCamera? Live => layers.Count > 0 ? layers[^1].Camera.OrNull() : null;

    public bool IsBlending => layers.Count > 1;

    /// <summary>A camera has become live; the second argument is the one before it.</summary>
    public Signal<VirtualCamera, VirtualCamera?> OnCameraActivated { get; } = new();

    /// <summary>Forgets any blend: the next frame shows the live camera alone.</summary>
    public void Cut() => layers.Clear();

    protected override void OnEnable() => Runtime.System<CameraSystem>().Directors.Add(this);

    protected override void OnDisable()
    {
        Runtime.System<CameraSystem>().Directors.Remove(this);
        Cut();
    }

    internal void Show(VirtualCamera best, float delta)
    {
        var previous = Live;
        if (best != previous)
        {
            layers.Add(new Layer(best, BlendTime, 0));
            OnCameraActivated.Raise(best, previous);
        }

        AdvanceBlends(delta);
        var view = layers[0].Camera.View;
        for (var i = 1; i < layers.Count; i++)
            view = view.BlendTo(layers[i].Camera.View, BlendEase.Evaluate(layers[i].Elapsed / layers[i].Duration));

        Node.SetPose(view.Position, view.Rotation);
        var camera = Node.Require<Camera>();
        (camera.FieldOfView, camera.Near, camera.Far) = view.Lens;
    }

    private void AdvanceBlends(float delta)
    {
        for (var i = layers.Count - 1; i > 0; i--)
        {
            layers[i] = layers[i] with { Elapsed = layers[i].Elapsed + delta };
            if (layers[i].Elapsed >= layers[i].Duration)
            {
                layers.RemoveRange(0, i);
                return;
            }
        }
    }

    private readonly record struct Layer(VirtualCamera Camera, float Duration, float Elapsed);
}
