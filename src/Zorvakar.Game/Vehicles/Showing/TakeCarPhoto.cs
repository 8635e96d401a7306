namespace Zorvakar.Game;

/// <summary>A studio that takes small pictures of cars with given parts.</summary>
public sealed class TakeCarPhoto : Singleton<TakeCarPhoto>
{
    private const float PosedCompression = 0.25f;

    public required Node CarSpotTransform { get; init; }

    /// <summary>Off except while it takes a picture.</summary>
    public required Camera Cam { get; init; }

    public required CameraParameters DefaultCameraParameters { get; init; }

    /// <summary>Of several for one car, the last counts.</summary>
    public IReadOnlyList<CameraParameters> OverrideCameraParameters { get; init; } = [];

    /// <summary>In pixels, when the caller names no size.</summary>
    public int Width { get; init; } = 342;

    /// <inheritdoc cref="Width"/>
    public int Height { get; init; } = 256;

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    /// <summary>Calls back with the picture, or never when the car's template cannot be loaded.</summary>
    /// <param name="parts">Item ids; null shows the stock car.</param>
    /// <param name="x">The width in pixels, or negative for <see cref="Width"/>.</param>
    /// <param name="y">The height in pixels, or negative for <see cref="Height"/>.</param>
    public void TakePhoto(Car car, int[]? parts, Action<Sprite> callback, int x = -1, int y = -1) =>
        GameData.Instance.GetCarPrefabAsync(
            car,
            template =>
            {
                if (template is not null)
                    Run(GetSprite(InstantiateCar(template, car, parts), car, callback, x, y));
            }
        );

    /// <summary>Stands a lifeless car on the spot.</summary>
    public Node InstantiateCar(Template template, Car car, int[]? parts)
    {
        var model = template.Build();
        var controller = model.Find<CarController>()!;
        controller.InitializeCar(false, car, parts);
        controller.OverrideTireCompression(PosedCompression);
        foreach (var body in model.FindAll<Body>())
            (body.IsKinematic, body.IsFast) = (true, false);
        foreach (var component in model.FindAll<Component>())
            component.Enabled &= component is Renderer;
        return CarSpotTransform.Attach(model);
    }

    public void SetCameraPos(Car car)
    {
        var view = OverrideCameraParameters.LastOrDefault(entry => entry.Car == car) ?? DefaultCameraParameters;
        Cam.Node.LocalPosition = Quaternion.Euler(90 - view.XAngle, view.YAngle, 0) * Vector3.Up * view.Distance;
        Cam.Node.Face(CarSpotTransform.Position - Vector3.Up * view.OffsetY + CarSpotTransform.Right * view.OffsetX);
    }

    public Texture Screenshot(int x, int y) => Cam.TakePicture(x < 0 ? Width : x, y < 0 ? Height : y, cutOut: true);

    private IEnumerator<Wait> GetSprite(Node model, Car car, Action<Sprite> callback, int x, int y)
    {
        yield return Wait.EndOfFrame;

        // Several cars may be waiting on the spot, so the camera is only now aimed, and sees this one alone.
        SetCameraPos(car);
        (Cam.Subject, Cam.Enabled) = (model, true);
        var photo = new Sprite(Screenshot(x, y));
        Cam.Enabled = model.Active = false;
        model.Destroy();
        callback(photo);
    }

    /// <summary>Where the camera stands for a car: angles in degrees, and lengths in metres.</summary>
    public sealed record CameraParameters(
        Car Car,
        float YAngle,
        float XAngle,
        float Distance,
        float OffsetY = 0,
        float OffsetX = 0
    );
}
