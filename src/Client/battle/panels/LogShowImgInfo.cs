using System.Numerics;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>One grid layout of the detail view: where the first item stands, how many to a row, the steps between them and their scale.</summary>
public sealed record LogShowImgInfo(Vector3 startPos, int colCount, float xSpace, float ySpace, float scale);
