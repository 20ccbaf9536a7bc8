namespace Halvora.Journeys;

/// <summary>How a person chooses a show unit's furniture.</summary>
public static class ShowUnitVerbs
{
    public static AppSetup Edition { get; } = new() { Edition = Module.Edition.ShowUnit };

    /// <summary>A zone whose first choice has furniture to stand.</summary>
    public static bool HasFurniture(FPE_ZoneController zone) =>
        zone.mZoneData.zoneOptions is [{ optionFurnitures.Count: > 0 }, ..];

    public const string NotOpened = "This show unit could not be opened. Please try again.";

    /// <summary>An amount as the backend writes it, "1250.00".</summary>
    public static decimal Money(string? text) =>
        decimal.Parse(text!, System.Globalization.CultureInfo.InvariantCulture);

    extension(App app)
    {
        public UI_ShoppingBagFPE MerchantBag => SceneManager.FindComponent<UI_ShoppingBagFPE>(includeInactive: true)!;

        /// <summary>The paint of the surface with that id.</summary>
        public FP_PaintingInfo? ZonePaintOn(string wallId) =>
            FloorPlan_Manager.instance!.allWallInforCollection.GetValueOrDefault(wallId)?.Get<FP_PaintingInfo>();

        /// <summary>From the designer's furnished view to the zones, and waits until every zone stands.</summary>
        public App Customise() =>
            app.Tap("Customise", within: "ActionButtons")
                .WaitForRoom()
                .WaitFor(() => FPE_GeneralManager.instance is { isZoneReady: true }, 120, "the zones to be ready")
                .Settle();

        /// <summary>For each marker of the zone, whether it shows.</summary>
        public List<bool> MarkersOf(string zoneId) =>
            [
                .. FPE_GeneralManager
                    .instance!.allZone.Where(zone => zone.mZoneData.zoneId == zoneId)
                    .Select(zone => zone.uiButton!.buttonImage.SceneObject.ActiveInHierarchy),
            ];

        /// <summary>How many zones stand, each counted once however many markers it has.</summary>
        public int ZoneCount() => FPE_GeneralManager.instance!.allZone.DistinctBy(zone => zone.parent).Count();

        /// <summary>The first controller of the zone with that id.</summary>
        public FPE_ZoneController Zone(string zoneId) =>
            FPE_GeneralManager.instance!.allZone.First(zone => zone.mZoneData.zoneId == zoneId);

        /// <summary>Taps the zone's marker and waits until its choices can be used.</summary>
        public App OpenChoices(string zoneId) =>
            app.Tap("Choose here", within: zoneId)
                .WaitFor(() => UI_FPESwapableUI.instance is { UIisReady: true }, 30, "the choices");

        /// <summary>Waits until the zone shows that choice, its furniture standing.</summary>
        public App ShowsChoice(FPE_ZoneController zone, int index) =>
            app.WaitFor(
                () =>
                    zone.currentIndex == index
                    && zone.optionsObject.TryGetValue($"{index}", out var items)
                    && items.All(item => item.ActiveSelf),
                30,
                $"choice {index} to stand"
            );

        /// <summary>Drags the strip to the left by so many cards, and lets it snap.</summary>
        public App DragStrip(int cards)
        {
            var strip = UI_FPESwapableUI.instance!;
            var from = app.Locate(strip.scrollbar);
            var card = strip.furnitureParent.Children[0].RectTransform.Width + Theme.LargeGap;
            return app.Drag(from, from - new Vector2(cards * card * Canvas.ScaleFactor, 0), 0.6f).Wait(1.5f);
        }
    }
}
