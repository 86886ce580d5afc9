namespace Kestrova.Tessaly.Ui;

/// <summary>A widget that carries one text and perhaps an icon: a ribbon, a pill, a badge, a reward tile, a speech bubble.</summary>
public sealed class Plate(Node root, Label label, Image? icon = null) : Component
{
    public Label Label => label;

    public Image Icon => icon ?? throw new InvalidOperationException($"\"{Node.Name}\" was built without an icon.");

    public string Text { get => label.Text; set => label.Text = value; }

    protected override Node Template() => root;

    // A caption often hangs over its button's edge, and is the very thing that a player aims at.
    protected override void OnCreated()
    {
        if (Node.FindInParents<Button>() is not null)
        {
            Node.Get<Panel>()?.BlocksPointer = true;
        }
    }
}
