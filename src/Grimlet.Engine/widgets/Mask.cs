namespace Grimlet.Engine;

/// <summary>Nothing of its object or below it is drawn or touched outside the object's widget.</summary>
public sealed class Mask : Component, IPaintScope
{
    void IPaintScope.Enter(IPainter painter) => painter.PushClip(Get<Widget>().ViewportRect(painter.Camera));

    void IPaintScope.Leave(IPainter painter) => painter.PopClip();
}
