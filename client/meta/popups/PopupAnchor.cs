namespace Vantorel.Client;

/// <summary>The canvas that every popup is put under. It outlives the scenes.</summary>
public sealed class PopupAnchor(Canvas canvas, UiRect safeAreaContainer) : Component
{
    public void Inject(PopupService popupService, OrientationHelper orientationHelper)
    {
        popupService.OnCreatePopup.Subscribe(OnNewPopupShouldBeShown).AddTo(this);
        orientationHelper.OrientationChanged.Subscribe(_ => FitPopupCanvasInSafeArea()).AddTo(this);
    }

    /// <summary>Ties the canvas to the camera of the scene that it is now drawn over.</summary>
    public void ChangeRenderCamera(Camera camera) => canvas.Camera = camera;

    public void FitPopupCanvasInSafeArea() => UISafeAreaFitter.FitInSafeArea(safeAreaContainer);

    public void OnNewPopupShouldBeShown(BasePopup popup) =>
        popup.Object.SetParent(popup.NeedFitInSaveArea ? safeAreaContainer.Object : Object);

    protected override void OnCreated()
    {
        Object.KeepAcrossScenes();
        FitPopupCanvasInSafeArea();
    }
}
