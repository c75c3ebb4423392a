namespace ZUB.Views;

/// <summary>What the map selection and its cards have in common.</summary>
static class MapChoices
{
    extension(BaseView view)
    {
        public string MapName(int mapId) => view.UserService.GetOtherText(OtherTextType.MapName, mapId);

        public void ShowMapIcon(Image icon, int mapId)
        {
            icon.Sprite = view.ViewManager.MapUIAtlas.GetSprite($"icon_map_{mapId}");
            icon.SetNativeSize();
        }

        /// <summary>The selection stays open, and goes away with its scene.</summary>
        public void TravelTo(int mapId)
        {
            Time.Scale = 1;
            view.UserService.UpdateCurrentMapId(mapId);
            view.ViewManager.ReloadMap(mapId);
        }
    }
}
