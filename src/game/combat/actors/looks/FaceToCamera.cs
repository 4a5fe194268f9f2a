namespace Quellmarsh.Game;

/// <summary>Leans a picture back by the camera's tilt, so that it shows undistorted.</summary>
public sealed class FaceToCamera : Behaviour
{
    /// <summary>Lean again in every frame, for a picture whose parent turns.</summary>
    public bool updateSet;

    public void Set()
    {
        float tilt = GameManager.instance.cameraController.cameraAngle;
        var angles = Object.EulerAngles;
        Object.EulerAngles = angles with { X = angles.Y > 179 ? -tilt : tilt };
    }

    protected override void OnStart()
    {
        Set();
        Enabled = updateSet;
    }

    protected override void OnFrame() => Set();
}
