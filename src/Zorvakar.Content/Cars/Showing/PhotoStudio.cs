namespace Zorvakar.Content;

/// <summary>Where cars have their picture taken, far below anything that is played on.</summary>
public static class PhotoStudio
{
    private const float FieldOfView = 20;

    public static void Build(Scene scene)
    {
        var studio = scene.Add("Photo studio");
        studio.LocalPosition = Vector3.Down * 5000;
        studio.Add(
            new TakeCarPhoto
            {
                CarSpotTransform = studio.Child("Spot"),
                Cam = studio
                    .Child("Camera")
                    .Add(
                        new Camera
                        {
                            Offscreen = true,
                            Enabled = false,
                            FieldOfView = FieldOfView,
                        }
                    ),
                DefaultCameraParameters = Framing(CarDesigns.Of(Car.Charger)),
                OverrideCameraParameters = [.. CarDesigns.All.Select(Framing)],
            }
        );
    }

    /// <summary>From ahead and to the right, so that the car faces the way that it drives and fills the picture.</summary>
    private static TakeCarPhoto.CameraParameters Framing(CarDesign design)
    {
        var chassis = CarTuning.ChassisOf(design);
        var span = Math.Max(design.Length * 0.84f + chassis.Track * 0.5f, chassis.Height * 1.85f);
        var originHeight = chassis.RearWheelRadius + chassis.SuspensionTravel * 0.75f;
        return new(
            design.Car,
            YAngle: 56,
            XAngle: 12,
            Distance: span * 2.35f,
            OffsetY: originHeight - chassis.Height * 0.42f
        );
    }
}
