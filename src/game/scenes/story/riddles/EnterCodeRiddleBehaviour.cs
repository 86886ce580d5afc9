namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>A keypad, to be put under a canvas, on which the keys of a code light up one after another.</summary>
/// <param name="symbols">Its keys, in rows of three.</param>
public sealed class EnterCodeRiddleBehaviour(string symbols = "123456789*0#") : Component
{
    private const float KeySize = 190;

    private Key[] buttons = [];
    private Key? awaited;

    /// <summary>The key that has to be pressed now.</summary>
    public Button? AwaitedKey => awaited?.Button;

    /// <summary>
    /// Completes when the key of every character has been pressed in turn, and then leaves no key lit. One that has no key is passed
    /// at once.
    /// </summary>
    public async Task RequestInput(string input, Action<char>? onSymbolCallback = null)
    {
        foreach (var symbol in input)
        {
            foreach (var key in buttons)
            {
                key.Light(key.Symbol == symbol);
            }

            if ((awaited = buttons.LastOrDefault(key => key.Symbol == symbol)) is not null)
            {
                await awaited.Button.Clicked.AsTaskOnNext(Lifetime);
                awaited = null;
            }

            onSymbolCallback?.Invoke(symbol);
        }

        // Once the code is in, nothing is left to press.
        foreach (var key in buttons)
        {
            key.Light(false);
        }
    }

    protected override Node Template()
    {
        buttons = [.. symbols.Select(symbol => new Key(symbol))];
        return Look.Grid(3, KeySize, KeySize).With(buttons);
    }

    private sealed class Key(char symbol) : Component
    {
        private const float GlowSeconds = 2;

        private readonly RotationTweenerBehaviour wobble =
            new() { StartValue = -5, EndValue = 5, Duration = 0.3f, IsLoop = true, LoopType = LoopType.Yoyo };

        private readonly PositionTweenerBehaviour hop =
            new() { EndValue = new(0, 12), Duration = 0.4f, IsLoop = true, LoopType = LoopType.Yoyo };

        private Image glow = null!;
        private Tween? glowing;

        public char Symbol => symbol;

        public RichButton Button { get; private set; } = null!;

        public void Light(bool isLit)
        {
            glowing?.Kill();
            glow.Node.SetActive(isLit);
            Button.Recolored(isLit ? Palette.Gold : Palette.Violet);
            if (isLit)
            {
                glow.Alpha = 1;
                glowing = glow.TweenAlpha(0, GlowSeconds).Loops(Tween.Forever, LoopType.Yoyo);
                wobble.Animate();
                hop.Animate();
            }
            else
            {
                wobble.StopAnimation();
                hop.StopAnimation();
            }
        }

        protected override Node Template() => new Node().Having(wobble).With(
            glow = Look.Glow(KeySize * 2.2f).Named("Glow").Inactive(),
            Button = Look.Button(Palette.Violet, $"{symbol}", KeySize, KeySize).Having(hop));
    }
}
