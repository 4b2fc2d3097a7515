namespace ThreeTemples.Client.Social;

/// <summary>A chat line written by a player, or one the client adds itself.</summary>
public enum ChatMsgTypeEnum
{
    System = 0,
    Dialog = 1,
}
