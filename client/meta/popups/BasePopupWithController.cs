namespace Vantorel.Client;

/// <summary>A popup whose controller is made in the popup's own scope.</summary>
public abstract class BasePopupWithController<TController> : BasePopup, IInstaller, IInjectable where TController : class, IPopupController
{
    public TController Controller { get; private set; } = null!;

    public sealed override void ClosePopup() => Controller.ClosePopup(this);

    void IInstaller.Install(ContainerBuilder builder) => builder.RegisterType<TController>().InstancePerLifetimeScope();

    void IInjectable.Inject(IComponentContext services) => Inject(services.Resolve<TController>());

    protected void Inject(TController controller) => Controller = controller;
}

/// <summary>A popup with a controller that is opened with data of one type, or with none.</summary>
public abstract class BasePopupWithController<TData, TController> : BasePopupWithController<TController>
    where TData : class, IData
    where TController : class, IPopupController
{
    public TData? PopupData { get; private set; }

    public sealed override void Initialize(IData? data)
    {
        if (data != null) PopupData = data as TData ?? throw new WrongDataInitialized<TData>(GetType());
        DimmerButton?.OnClick(ClosePopup);
        InternalInit();
    }

    /// <summary>Fills the popup from <see cref="PopupData"/> and wires its controls.</summary>
    protected abstract void InternalInit();
}
