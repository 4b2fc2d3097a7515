using SkiaSharp;

namespace ThreeTemples.Client.Battle.Scene.Effects;

/// <summary>One layer of an effect: an emitter kind in two colours, its size in pixels of the effect plane, how long it lasts and whether it loops.</summary>
public sealed record EffectLayer(EmitterKind Kind, SKColor Color, SKColor Color2, float Size, float Seconds, int Count = 12, bool Loop = false, float Delay = 0);

/// <summary>A named effect: its layers and how long the object lives (0 keeps it until its owner removes it).</summary>
public sealed record EffectRecipe(string Name, float Life, params EffectLayer[] Layers);
