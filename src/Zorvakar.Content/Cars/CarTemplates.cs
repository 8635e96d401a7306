namespace Zorvakar.Content;

/// <summary>The template of each car.</summary>
public static class CarTemplates
{
    private static readonly Mesh Shell = new MeshBuilder()
        .BevelledBox(new Vector3(0, 0.85f, 0), new Vector3(1.7f, 0.6f, 4.4f), 0.15f, Paint.Glossy(0x0A84F0))
        .BevelledBox(new Vector3(0, 1.35f, -0.3f), new Vector3(1.4f, 0.5f, 2), 0.15f, Paint.Glossy(0x1B2440))
        .Build();

    private static readonly Mesh Wheel = new MeshBuilder()
        .Cylinder(Vector3.Left * 0.18f, Vector3.Right * 0.18f, 0.5f, 0x25222B)
        .Box(Vector3.Zero, new Vector3(0.4f, 0.6f, 0.15f), 0xDDE4EE)
        .Build();

    public static void AddTo(ContentCatalog catalog)
    {
        for (Car car = 0; car < Car.NumberOfCars; car++)
            catalog.AddTemplate(GameData.CarReference(car), new Template(car.ToString(), Build));
    }

    private static void Build(Node root)
    {
        var rig = CarRig.Build(root, new Chassis());
        rig.Body.Show(Shell);
        foreach (var wheel in rig.Wheels)
            wheel.Show(Wheel);
        rig.Car.Node.Add(CarSounds.For(EngineSounds.Muscle));
    }
}
