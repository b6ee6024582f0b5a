using Game.Core;

namespace Game.Pet;

/// <summary>On the vet button: it is usable (and drawn) only once its interval has passed since the last check-up.</summary>
public sealed class ShowVetControl : Behaviour
{
    public DoubleVariable? vetControlTimestamp;
    public double interval = 1d;

    private Button? _button;
    private Image? _image;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        _image = GetComponent<Image>();
    }

    protected override void Update()
    {
        bool due = Timestamp.Now - (vetControlTimestamp?.Value ?? 0d) > interval * 1000d;
        if (_button is not null && _button.enabled != due) _button.enabled = due;
        if (_image is not null && _image.enabled != due) _image.enabled = due;
    }
}
