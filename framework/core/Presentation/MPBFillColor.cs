namespace VelkorPlugin;

/// <summary>Feeds a fill colour and its strength to one mesh without copying its material.</summary>
public sealed class MPBFillColor : Behaviour
{
    static readonly int FillColor = Shader.PropertyId("_FillColor");
    static readonly int FillPhase = Shader.PropertyId("_FillPhase");

    public Color color;
    public float phase;

    readonly PropertyBlock mpb = new();
    MeshRenderer? mr;

    public void SetProperty(Color color) => mpb.SetColor(FillColor, color);

    public void SetProperty(float phase) => mpb.SetFloat(FillPhase, phase);

    public void SetProperty(Color color, float phase)
    {
        SetProperty(color);
        SetProperty(phase);
    }

    public void ApplyPropertyBlock() => mr?.SetPropertyBlock(mpb);

    public void ApplyPropertyBlock(Color color)
    {
        SetProperty(color);
        ApplyPropertyBlock();
    }

    public void ApplyPropertyBlock(float phase)
    {
        SetProperty(phase);
        ApplyPropertyBlock();
    }

    public void ApplyPropertyBlock(Color color, float phase)
    {
        SetProperty(color, phase);
        ApplyPropertyBlock();
    }

    public void ApplyComponentPropertyBlock() => ApplyPropertyBlock(color, phase);

    protected override void OnCreate() => mr = Owner.Get<MeshRenderer>();

    protected override void OnDestroy() => mpb.Clear();
}
