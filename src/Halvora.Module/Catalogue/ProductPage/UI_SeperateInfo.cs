namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>One part of a set in the parts list. It fetches the part's own record.</summary>
public sealed class UI_SeperateInfo : Component
{
    public Button Entry = null!;
    public Text Title = null!;
    public RemoteImage Thumbnail = null!;

    public setItemsData Part { get; private set; } = new();

    /// <summary>Null until it has arrived.</summary>
    public ProductDetails? info { get; private set; }

    public void Show(setItemsData part)
    {
        Part = part;
        SceneObject.Name = Title.Value = part.title ?? "";
        Thumbnail.Load(part.thumbnail);
    }

    public void ReadDetail(Action arrived)
    {
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(Part.id),
            Finish,
            failure => Finish(failure.Message)
        );

        void Finish(string resp)
        {
            if (this == null || !new Reply(resp).ReadOrToast(out ProductDetails? record))
                return;
            info = record;
            arrived();
        }
    }
}
