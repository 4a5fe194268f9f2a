namespace Quellmarsh.Game;

/// <summary>A weapon whose attack sends its bullets out one after another, while the cool-down waits.</summary>
/// <param name="spacing">Seconds from one bullet to the next.</param>
/// <param name="recounts">The number of bullets is read again before each one, not only at the start.</param>
/// <param name="waitsAfterLast">The last bullet is followed by the spacing too.</param>
public abstract class VolleyWeapon(float spacing, bool recounts = false, bool waitsAfterLast = true) : ToolObjectBase
{
    private readonly Wait pause = Wait.Seconds(spacing);
    private int planned;
    private int fired;

    private bool HasMore => fired < (recounts ? BulletCount : planned);

    public override void Attack()
    {
        (isUsing, planned, fired) = (true, BulletCount, 0);
        Continue();
    }

    /// <summary>Sends out one bullet. <paramref name="number"/> counts from 0 in each attack.</summary>
    protected abstract void Fire(int number);

    protected virtual void OnVolleyEnd() { }

    private void Continue()
    {
        if (!HasMore)
        {
            End();
            return;
        }

        // A bullet that fails must not leave the weapon in use for good.
        try
        {
            Fire(fired++);
        }
        catch (Exception exception)
        {
            Stage.Log.Exception(exception);
        }
        if (waitsAfterLast || HasMore) After(pause, static weapon => weapon.Continue(), this);
        else End();
    }

    private void End()
    {
        isUsing = false;
        OnVolleyEnd();
    }
}
