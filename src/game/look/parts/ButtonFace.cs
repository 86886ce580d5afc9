namespace Kestrova.Tessaly.Ui;

/// <summary>Keeps the raised face of a button in step with it: sunk onto its lip while held, grey while not interactable.</summary>
internal sealed class ButtonFace(RichButton button, Panel face, Color color, float lip) : Component
{
    private const float SunkShare = 0.7f;

    public Color Color
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    } = color;

    protected override void OnAttached()
    {
        button.PressedChanged += _ => Repaint();
        button.InteractableChanged += _ => Repaint();
        Repaint();
    }

    private void Repaint()
    {
        var sunk = button.IsPressed ? lip * SunkShare : 0;
        var shown = !button.Interactable ? Palette.Muted : button.IsPressed ? Color.Shade(0.1f) : Color;
        face.Lit(shown).At(0, -sunk).Lip = lip - sunk;
        button.Text?.OnColor(shown);
    }
}
