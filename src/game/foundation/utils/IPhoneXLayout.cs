namespace Kestrova.Tessaly.Utils;

/// <summary>Moves one edge of its node by the inset of the screen's safe area, once. In a window that inset is 0.</summary>
public sealed class IPhoneXLayout(IPhoneXLayout.Type type = IPhoneXLayout.Type.DecreaseTop, float indentScaleFactor = 1) : Component
{
    public enum Type
    {
        IncreaseTop = 0,
        DecreaseTop = 1,
        IncreaseBottom = 2,
        DecreaseBottom = 3,
    }

    protected override void OnCreated()
    {
        var inset = indentScaleFactor * (Screen.Height - Screen.SafeArea.Height) / 2;
        var shift = Vector2.UnitY * (type is Type.IncreaseTop or Type.DecreaseBottom ? inset : -inset);
        if (type is Type.IncreaseTop or Type.DecreaseTop)
        {
            Node.OffsetMax += shift;
        }
        else
        {
            Node.OffsetMin += shift;
        }
    }
}
