namespace Zorvakar.Game;

/// <summary>A coin that spins until the player's car takes it, and then shoots upwards. A continue does not put it back.</summary>
public sealed class Coin : Component, ITriggerEnter
{
    private const float FirstRiseSpeed = 1;
    private const float LastRiseSpeed = 5;
    private const float RiseGainPerFrame = 0.15f;
    private const float MetresPerRiseSpeed = 30;

    /// <summary>The flash that shows once the coin is taken.</summary>
    public required Node Quad;

    /// <summary>The part that spins, when it is not the whole node: a trigger that stands still costs nothing.</summary>
    public Node? Model;

    /// <summary>The spin about the world's axes, in degrees a frame.</summary>
    public float xAngle;

    /// <inheritdoc cref="xAngle"/>
    public float yAngle;

    /// <inheritdoc cref="xAngle"/>
    public float zAngle;

    private float riseSpeed;

    public bool IsTriggered { get; private set; }

    private Node Spinner => Model ?? Node;

    public void OnTriggerEntered(Collider other)
    {
        if (IsTriggered || Helpers.GetCar(other) is not { IsPlayer: true })
            return;
        Launch();
        LevelController.Instance.SetCoinCollected();
        SoundController.Current?.PlayCoinSound();
    }

    /// <summary>Plays the collecting at the parent's place, without counting a coin.</summary>
    public void TriggerFromOutside()
    {
        Node.Active = true;
        Node.LocalPosition = Quad.LocalPosition = Vector3.Zero;
        Launch();
    }

    protected override void OnUpdate()
    {
        Spinner.Rotation = Quaternion.Euler(xAngle, yAngle, zAngle) * Spinner.Rotation;
        if (!IsTriggered)
            return;
        Node.Position += Vector3.Up * (riseSpeed * Clock.Delta * MetresPerRiseSpeed);
        riseSpeed += RiseGainPerFrame;
        if (riseSpeed > LastRiseSpeed)
            Node.Active = false;
    }

    private void Launch()
    {
        IsTriggered = true;
        riseSpeed = FirstRiseSpeed;
        if (Camera.Main is { } camera)
            Spinner.Face(camera.Node.Position);
        Quad.Active = true;
    }
}
