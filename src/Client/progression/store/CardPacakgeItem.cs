using System.Globalization;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>A pack on the shelf: its picture and how many of it the player holds.</summary>
public sealed class CardPacakgeItem : Component
{
    public Label CountText = null!;
    public DragPackage _dragPackage = null!;

    protected override void OnCreate() => _dragPackage = GetComponent<DragPackage>() ?? Node.AddComponent<DragPackage>();

    public void InitItem(string packType, int count)
    {
        Node.SetActive(count > 0);
        // A physical pack looks unlike a digital one and opens by its own request.
        _dragPackage.PackType = packType;
        _dragPackage.rawImage.Art = CardPackagePanel.PackArtOf(packType);
        CountText.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
        _dragPackage.CanDrag = count > 0;
    }
}
