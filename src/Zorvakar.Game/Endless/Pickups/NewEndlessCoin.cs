namespace Zorvakar.Game;

/// <summary>A coin of the endless level. It is collected once in a run, however often its part comes round.</summary>
public sealed class NewEndlessCoin : Component, ITriggerEnter
{
    /// <summary>Metres up to the point that a collected coin flies to.</summary>
    private const float FlightHeight = 140;
    private const float FlightSeconds = 1;

    private PassingWatch passing;
    private Vector3 animationTarget;

    /// <summary>The flash that shows once the coin is taken.</summary>
    public required Node Quad { get; init; }
    public required Node collectParticles { get; init; }

    /// <summary>The part that spins: a trigger that stands still costs nothing.</summary>
    public required Node Model { get; init; }

    /// <summary>The spin about the world's axes, in degrees a frame.</summary>
    public float xAngle { get; init; }

    /// <inheritdoc cref="xAngle"/>
    public float yAngle { get; init; }

    /// <inheritdoc cref="xAngle"/>
    public float zAngle { get; init; }

    /// <summary>Metres a frame that it rises once collected.</summary>
    public float animationStep { get; init; } = 1;

    /// <summary>It belongs to a hand-made part, and stays when it is missed.</summary>
    public bool handcraftedPiece { get; init; }

    public bool haveIBeenTriggered { get; private set; }

    public void OnTriggerEntered(Collider other)
    {
        if (haveIBeenTriggered || !EndlessPlayer.Owns(other))
            return;

        haveIBeenTriggered = true;
        animationTarget = Node.Position + Vector3.Up * FlightHeight;
        if (Camera.Main is { } camera)
            Model.Face(camera.Node.Position);
        Quad.Active = collectParticles.Active = true;
        After(FlightSeconds, Finish);
        LevelController.Instance.SetCoinCollected();
        SoundController.Current?.PlayCoinSound(false);
    }

    protected override void OnStart() => collectParticles.Active = haveIBeenTriggered;

    protected override void OnUpdate()
    {
        Model.Rotation = Quaternion.Euler(xAngle, yAngle, zAngle) * Model.Rotation;
        if (haveIBeenTriggered)
            Node.Position = Node.Position.MoveTowards(animationTarget, animationStep);
        else if (!handcraftedPiece && passing.HasJustLeft(Node.Position.X))
            Finish();
    }

    private void Finish() => collectParticles.Active = Node.Active = false;
}
