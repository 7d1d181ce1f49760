using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui;

/// <summary>Makes an icon breathe: its scale swings 0.15 either side of a size drawn at random when it starts.</summary>
public sealed class iconmotion : Component
{
    private const float Swing = 0.15f;
    private const float StepPerFrame = 0.015f;

    /// <summary>The current scale.</summary>
    public float key = 1;

    /// <summary>The direction of the swing: 1 growing, -1 shrinking.</summary>
    public int key2 = -1;

    /// <summary>The centre of the swing.</summary>
    public float key1;

    /// <inheritdoc />
    protected override void Start()
    {
        key1 = key = Rng.Range(70, 99) / 100f;
        Node.SetScale(key);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        key += key2 * StepPerFrame;
        if (key <= key1 - Swing || key > key1 + Swing)
        {
            key2 = -key2;
        }

        Node.SetScale(key);
    }
}
