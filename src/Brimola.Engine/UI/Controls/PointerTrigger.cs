namespace Brimola.Engine;

/// <summary>Passes on the presses of its node as events, for controls that give their own feedback.</summary>
public sealed class PointerTrigger : Component, IPointerHandler
{
    public event Action<PointerEvent>? Down;

    public event Action<PointerEvent>? Up;

    public event Action<PointerEvent>? Clicked;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);
}
