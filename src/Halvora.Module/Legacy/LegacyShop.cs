/*
 * Shows a panel of products and puts a chosen one into the room, ready to be moved. Open fetches
 * the product records through SaveLoad.ProductRequest and Fill makes a cell for each. A tap on a
 * cell runs Take, which closes the list and has ZipManager download the model, and Spawn then
 * places and selects the piece. The callbacks go through the static instance, so an answer that
 * arrives when none is live does nothing.
 */
namespace Halvora.Module.Legacy;

/// <summary>The older list of furniture to add: the room's legacy products, one of which goes before the user to move.</summary>
public sealed class LegacyShop : Component
{
    public List<string> productIds = [];
    public SceneObject? ItemPrefab;
    public Transform? itemParent;
    public SceneObject? Panel;
    public SceneObject? Empty;

    public static LegacyShop? instance => Live<LegacyShop>.Instance;

    /// <summary>Opens the list over the room, with the HUD's controls, which would show through it, put away.</summary>
    public void Open()
    {
        UIManager.instance?.offAll();
        Panel?.SetActive(true);
        // Cells from an earlier Open are reused without a new request. After a failed or empty
        // reply there are none, so the next Open asks again.
        if (itemParent is { ChildCount: > 0 })
            return;
        Empty?.SetActive(false);
        if (productIds.Count == 0 && SceneManager.FindComponent<LegacyRoomStart>() is { } room)
            productIds = [.. room.productIds];
        SaveLoad
            .ProductRequest(Json.Write(new filesneed { fileneed = productIds }))
            .Send()
            .Then(response =>
            {
                var reply = new Reply(response.Text);
                if (response.IsSuccess && reply.Succeeded)
                    Fill(reply.Data.As<List<Product>>("AllProduct") ?? []);
                else
                    ToastCanvas.Error(reply.Message ?? response.Error ?? LoadingUI.SomethingWentWrong);
            });
    }

    public void Close()
    {
        // A Close with the panel already away must not call backToWalking, which would change the
        // HUD's state under another view.
        if (Panel is not { ActiveSelf: true })
            return;
        Panel.SetActive(false);
        UIManager.instance?.backToWalking();
    }

    public void Fill(List<Product> products)
    {
        if (itemParent == null || ItemPrefab == null)
            return;
        foreach (var product in products)
        {
            var cell = ItemPrefab.Instantiate(itemParent);
            cell.SetActive(true);
            cell.Get<FurnitureItem>()?.Setup(product, static chosen => instance?.Take(chosen));
        }
        Empty?.SetActive(products.Count == 0);
    }

    protected override void Awake() => Live<LegacyShop>.Instance ??= this;

    private void Take(Product product)
    {
        Close();
        ZipManager.Instance.DownloadSingle_UWR(static (template, chosen) => instance?.Spawn(template, chosen), product);
    }

    /// <summary>
    /// Without floors, a main camera or a piece that has a MainCollision, nothing is added. The
    /// floor index is clamped: with two floors, a currentFloor of 3 gives floor 1.
    /// </summary>
    private void Spawn(SceneObject template, Product product)
    {
        if (
            FurnitureManager.instance is not { EachFloorFurnitureParent.Length: > 0 } floors
            || Camera.Main is not { } eye
        )
            return;
        var floor = floors.EachFloorFurnitureParent[
            Math.Clamp(floors.currentFloor, 0, floors.EachFloorFurnitureParent.Length - 1)
        ];
        var made = template.Instantiate(floor);
        made.SetActive(true);
        if (made.Get<FurnitureInfo>() is not { MainCollision: { } part } piece)
        {
            made.Destroy();
            return;
        }
        piece.updateProduct(product);
        piece.lastCheck();
        InFront.Stand(piece, eye, floors);
        part.firstSpawn = true;
        piece.Get<FurnitureController>()?.getMyPlacementSurface();
        FurnitureMovement.instance?.FurnitureSelected(part.SceneObject, InputManager.instance?.PlayerInput);
        FurnitureMovement.instance?.ResetDraggingObj();
        // In mode 2, RadialMenuButtonHandler does not deselect the piece when a press ends with no
        // button chosen.
        AppManager.instance?.currentMode = 2;
        UIManager.instance?.startMoving();
    }
}
