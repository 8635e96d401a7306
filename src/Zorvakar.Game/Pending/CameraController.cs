namespace Zorvakar.Game;

public sealed class CameraController : Pending<CameraController> { }
