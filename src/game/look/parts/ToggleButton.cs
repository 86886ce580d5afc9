namespace Kestrova.Tessaly.Ui;

/// <summary>A button with an on and an off look. A click does not flip it: the screen that owns it does.</summary>
public class ToggleButton : RichButton
{
    private bool isOn;

    public Node? OnObject { get; set; }

    public Node? OffObject { get; set; }

    public bool IsOn
    {
        get
        {
            SetState();
            return isOn;
        }
        set
        {
            isOn = value;
            SetState();
        }
    }

    public void SetState()
    {
        if (OnObject is not null && OffObject is not null)
        {
            OnObject.SetActive(isOn);
            OffObject.SetActive(!isOn);
        }
    }
}
