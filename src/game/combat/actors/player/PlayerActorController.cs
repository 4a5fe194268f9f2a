/*
 * Reads the input once per step and passes it on as velocity, animation and facing. The on-screen
 * joystick has precedence; the move action counts only while that gives zero. moveDir outlasts the
 * input, so there is a direction to aim by even at rest.
 */
namespace Quellmarsh.Game;

/// <summary>Turns the move keys, the sticks and the on-screen joystick into the player's velocity.</summary>
public sealed class PlayerActorController : ActorController
{
    /// <summary>
    /// Compared with squared lengths, which saves a root: the limits lie at a tilt of about 0.39
    /// and at 0.8.
    /// </summary>
    private const float DeadZoneSquared = 0.15f;
    private const float FullTiltSquared = 0.64f;

    /// <summary>The way that it last moved, which weapons aim by.</summary>
    public Vector3 moveDir = Space.Right;

    private InputAction moveAction = null!;

    public override void Init(ActorBase actor)
    {
        base.Init(actor);
        moveAction = new InputSystemControls().Gaming.Move;
        moveAction.Enable();
    }

    public override void OnUpdate(float deltaTime)
    {
        var input = GetAxisInput();
        actorBase.actorMover.SetVelocity(input * actorBase.moveSpeed);
        actorBase.actorMover.rigidbody.Velocity = Vector3.Zero;

        var looks = actorBase.actorRenderer;
        looks.SetAnimState(input == Vector3.Zero ? ActorRenderer.AnimState.Idle : ActorRenderer.AnimState.Run);
        if (input != Vector3.Zero) moveDir = input;
        // Moving straight up or down the screen keeps the last facing.
        if (input.X != 0) looks.FaceAlong(input);
    }

    public Vector3 GetAxisInput()
    {
        var game = GameManager.instance;
        var input = game.inputPanel.GetInput();
        // A tilt of (0.2, 0.2) has the square 0.08 and counts as rest. (0.3, 0.4) has 0.25 and
        // walks at half speed, and (0.6, 0.6) has 0.72 and is brought to full length.
        if (input == Vector2.Zero)
            input = moveAction.Value.LengthSquared() switch
            {
                < DeadZoneSquared => Vector2.Zero,
                > FullTiltSquared => moveAction.Value.Normalized(),
                _ => moveAction.Value,
            };
        return new Vector3(input.X, 0, input.Y) * (game.diffcultObject is { revertInput: true } ? -1 : 1);
    }
}
