namespace Quellmarsh.Engine;

/// <summary>A named on-screen button of a <see cref="TouchKit"/>, which is down for as long as one pointer holds it.</summary>
public abstract class TouchKey : Behaviour, IPressHandler, IDragHandler
{
    private TouchKit? kit;

    public string Name { get; set; } = "";
    public Image BaseImage { get; set; } = null!;
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>A key that is not visible works all the same.</summary>
    public bool Visible { get; set; } = true;

    public bool IsTouched { get; protected set; }

    /// <summary>The pointer that holds it.</summary>
    protected Pointer? Holder { get; private set; }

    /// <summary>Whether it stays down when the pointer slides off it.</summary>
    protected abstract bool HoldsOutside { get; }

    public abstract void ButtonDown();

    /// <summary>Must clear <see cref="IsTouched"/>.</summary>
    public abstract void ButtonUp();

    public void OnPointerDown(Pointer pointer)
    {
        if (Holder is not null) return;
        (Holder, IsTouched) = (pointer, true);
        ButtonDown();
    }

    public void OnDrag(Pointer pointer)
    {
        if (!HoldsOutside && !Widget.Contains(pointer.Position)) OnPointerUp(pointer);
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer != Holder) return;
        Holder = null;
        ButtonUp();
    }

    protected override void OnEnable() => (kit = Object.FindAbove<TouchKit>())?.Keys.Add(this);

    protected override void OnDisable()
    {
        if (Holder is not null) OnPointerUp(Holder);
        kit?.Keys.Remove(this);
    }
}
