namespace Zorvakar.Game;

/// <summary>The camera that circles the garage's stand. It turns by itself, a drag takes it over, and the wheel zooms.</summary>
public sealed class GarageOrbit : Component
{
    private const int RestingPriority = 1;

    /// <summary>Above the views of the parts.</summary>
    private const int DraggedPriority = 999;

    private const float OpeningAzimuth = 36;
    private const float OpeningElevation = 2;
    private const float HighestElevation = 80;
    private const float Tolerance = 0.001f;

    /// <summary>Metres by which a zoom that has come too close backs off at a time.</summary>
    private const float BackOff = 0.1f;

    /// <summary>The camera's node. It circles its parent, at the distance that it first has from the point looked at.</summary>
    public required Node CameraTransform;

    public required Node CameraLookAtTransform;
    public required Node CarPosition;
    public required CameraDirector Director;

    /// <summary>Degrees for a drag across the whole window.</summary>
    public float RotatingSpeed = 180;

    /// <summary>Metres for a notch of the wheel.</summary>
    public float ZoomSpeed = 0.4f;

    /// <summary>Metres that a zoom keeps clear of the car, besides as much again as it has come in.</summary>
    public float MinDistance = 0.5f;

    /// <summary>Degrees a second.</summary>
    public float AutoRotatingSpeed = 22;

    public bool UseAutoRotating = true;

    /// <summary>Seconds to move out by the whole radius, when a larger car comes onto the stand.</summary>
    public float LenghtFactorChangingSpeed = 1;

    /// <summary>Dialogs at the foot of the screen. While one stands, the car is raised in the picture above it.</summary>
    public IReadOnlyList<Node> Questions = [];

    /// <summary>How far below the stand the camera then aims, as a share of its distance.</summary>
    public float QuestionLift = 0.09f;

    /// <summary>Shares of the distance a second, both ways.</summary>
    public float QuestionLiftSpeed = 0.8f;

    private readonly List<Collider> touched = [];
    private float length;
    private float zoomDistance;
    private bool touchStartedOutSideOfUI;
    private Vector2 touchPrev;
    private Framing target = Framing.Usual;
    private float lengthFactor = 1;
    private float offsetY;
    private float origLengthFactor;
    private float origOffsetY;
    private bool isChangingDimensions;
    private float changeDimensionsTimer;
    private float changeDimensionsTime;
    private float lift;

    /// <summary>Degrees round the stand from its forward axis.</summary>
    public float theta { get; private set; }

    /// <summary>Degrees above the level.</summary>
    public float fii { get; private set; }

    /// <summary>Metres from the middle of the orbit.</summary>
    public float Radius => length * lengthFactor - zoomDistance;

    public void ResetAngles()
    {
        if (length < Tolerance)
            length = Vector3.Distance(CameraTransform.Position, CameraLookAtTransform.Position);
        (theta, fii, touchStartedOutSideOfUI) = (OpeningAzimuth, OpeningElevation, false);
        SetCameraPos();
    }

    public void ResetZoom()
    {
        zoomDistance = 0;
        SetCameraPos();
    }

    public void OnCarChanged(Car car)
    {
        ResetZoom();
        SetCameraDimensions(car);
    }

    public void SetCameraDimensions(Car car, bool atOnce = false)
    {
        target = car == Car.Schoolbus ? Framing.Bus : Framing.Usual;
        if (atOnce)
            (lengthFactor, offsetY) = target;
        (origLengthFactor, origOffsetY, changeDimensionsTimer) = (lengthFactor, offsetY, 0);
        changeDimensionsTime = Math.Abs(target.LengthFactor - lengthFactor) * LenghtFactorChangingSpeed;
        isChangingDimensions = changeDimensionsTime > 0;
    }

    /// <param name="delta">Metres toward the car.</param>
    public void Zoom(float delta)
    {
        zoomDistance = Scalar.Clamp(zoomDistance + delta, 0, length);
        while (zoomDistance > BackOff && IsTooClose())
            zoomDistance -= BackOff;
        SetCameraPos();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed && !Overlay.Covers(Input.Pointer))
            BeginDrag();
        touchStartedOutSideOfUI &= Input.IsPointerHeld && !Overlay.Covers(Input.Pointer);
        if (touchStartedOutSideOfUI)
            Drag();
        else if (UseAutoRotating)
            theta -= Clock.Delta * AutoRotatingSpeed;
        CameraTransform.Require<VirtualCamera>().Priority = touchStartedOutSideOfUI ? DraggedPriority : RestingPriority;

        if (Input.Wheel != 0 && !Overlay.Covers(Input.Pointer))
            Zoom(Input.Wheel * ZoomSpeed);
        ChangeDimensions();
        var asked = Questions.Any(question => question.IsActiveInScene);
        lift = Scalar.MoveTowards(lift, asked ? QuestionLift : 0, Clock.Delta * QuestionLiftSpeed);
        SetCameraPos();
    }

    private void BeginDrag()
    {
        (touchStartedOutSideOfUI, touchPrev) = (true, Input.Pointer);
        if (Director.Live is not { } view || view.Node == CameraTransform)
            return;

        // Carries on from where the view of a part stands, so that the picture does not leap.
        var offset = CameraTransform.Parent!.ToLocalPoint(view.Node.Position);
        theta = Scalar.Atan2(offset.X, offset.Z);
        fii = 90 - Vector3.Up.AngleTo(offset);
        zoomDistance = length * lengthFactor - offset.Length();
    }

    private void Drag()
    {
        var turn = (touchPrev - Input.Pointer) * RotatingSpeed / Screen.Size.X;
        touchPrev = Input.Pointer;
        theta -= turn.X;
        fii += turn.Y;
    }

    private void ChangeDimensions()
    {
        if (!isChangingDimensions)
            return;
        changeDimensionsTimer = Math.Min(changeDimensionsTimer + Clock.Delta, changeDimensionsTime);
        isChangingDimensions = changeDimensionsTimer < changeDimensionsTime;
        var share = Ease.EaseInOutCubic.Evaluate(changeDimensionsTimer / changeDimensionsTime);
        lengthFactor = Scalar.Lerp(origLengthFactor, target.LengthFactor, share);
        offsetY = Scalar.Lerp(origOffsetY, target.OffsetY, share);
    }

    private void SetCameraPos()
    {
        fii = Scalar.Clamp(fii, 0, HighestElevation);
        CameraTransform.LocalPosition = Quaternion.Euler(90 - fii, theta, 0) * Vector3.Up * Radius;
        CameraTransform.Face(CarPosition.Position - Vector3.Up * (offsetY + lift * Radius));
    }

    private bool IsTooClose()
    {
        var probe = CarPosition.Position + (CameraTransform.Position - CarPosition.Position).Normalized * Radius;
        Physics.FindInSphere(probe, zoomDistance + MinDistance, touched);
        return touched.Exists(static collider => collider.Node.Layer == CarPhysicsLayers.Car);
    }

    /// <param name="LengthFactor">Scales the orbit.</param>
    /// <param name="OffsetY">Metres by which the camera aims below the stand.</param>
    private readonly record struct Framing(float LengthFactor, float OffsetY)
    {
        public static readonly Framing Usual = new(1, 0);
        public static readonly Framing Bus = new(1.3f, -1);
    }
}
