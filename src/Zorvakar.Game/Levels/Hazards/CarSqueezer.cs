namespace Zorvakar.Game;

/// <summary>A pair of jaws that close when a car comes, and crush the player's if both catch it.</summary>
public sealed class CarSqueezer : Component, ITriggerEnter
{
    private const float SecondsToRearm = 1;

    /// <summary>How far the crush moves the body's vertices, in metres.</summary>
    public float VisualDamageAmount = 0.5f;

    /// <summary>The scale of the crushed body.</summary>
    public Vector3 SqueezedScale = new(1.2f, 1.5f, 0.5f);

    /// <summary>One volume on each jaw.</summary>
    public required TouchingObjectsTracker[] Squeezers;

    /// <summary>It is ready again a second after a car has set it off.</summary>
    public bool canTriggerMultipleTimes;

    /// <summary>The state of the node's animator that closes the jaws.</summary>
    public required string theAnimationName;

    private CarController? crushedCar;
    private Node? carModel;
    private bool isSqueezing;
    private bool hasScaled;
    private bool touch0;
    private bool touch1;

    private Animator Jaws => Node.Require<Animator>();

    public void OnTriggerEntered(Collider other)
    {
        if (isSqueezing || Helpers.GetCar(other) is not { IsAlive: true })
            return;
        isSqueezing = true;
        Jaws.Enabled = true;
        Jaws.Play(theAnimationName);
        if (canTriggerMultipleTimes)
            After(SecondsToRearm, Rearm);
    }

    public void OnFirstSqueezeDone() => SoundController.Instance.PlayCrashSound(0);

    public void OnSqueezingDone() => SoundController.Instance.PlayCrashSound(1);

    protected override void OnStart()
    {
        Jaws.Enabled = false;
        Listen(LevelController.Instance.OnCheckpointActivated, OnCheckpoint);
    }

    protected override void OnUpdate()
    {
        if (!isSqueezing || hasScaled)
            return;
        touch0 |= Squeezers[0].IsTouchingPlayer;
        touch1 |= Squeezers[1].IsTouchingPlayer;

        // The jaws feel only the player's car, whichever car set them off.
        if (touch0 && touch1 && LevelController.Instance.PlayerCar is { } car)
            Crush(car);
    }

    private void Crush(CarController car)
    {
        hasScaled = true;
        crushedCar = car;
        car.SetDead(FailReason.Squeezed);
        car.SetOverrided(true);
        carModel = car.DriftCenterPoint;
        carModel.SetParent(Node);
        carModel.LocalScale = SqueezedScale;

        List<Vector3> outline = [];
        foreach (var part in carModel.FindAll<MeshRenderer>())
        {
            if (part.Mesh is not { } mesh)
                continue;
            outline.AddRange(mesh.Positions.Select(point => carModel.ToLocalPoint(part.Node.ToWorldPoint(point))));
            part.Node.Add(new DeformMesh { DamageableMeshFilter = part }).Crush(VisualDamageAmount);
        }
        if (outline.Count > 0)
            carModel.Add(MeshCollider.Hull([.. outline]));
        carModel.Add<Body>();
        car.Root.Active = false;
    }

    private void Rearm()
    {
        Jaws.Stop();
        Jaws.Enabled = false;
        isSqueezing = hasScaled = touch0 = touch1 = false;
        StopRoutines();
    }

    private void OnCheckpoint()
    {
        Rearm();
        Jaws.Play(theAnimationName);
        crushedCar?.Root.Destroy();
        carModel?.Destroy();
        (crushedCar, carModel) = (null, null);
    }
}
