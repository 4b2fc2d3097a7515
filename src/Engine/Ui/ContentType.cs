namespace ThreeTemples.Engine.Ui;

/// <summary>Which characters a text field accepts.</summary>
public enum ContentType
{
    /// <summary>Any printable text.</summary>
    Standard,

    /// <summary>Digits, with one leading minus sign.</summary>
    Integer,

    /// <summary>ASCII letters and digits.</summary>
    Alphanumeric,
}
