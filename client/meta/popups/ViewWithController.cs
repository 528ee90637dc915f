namespace Vantorel.Client;

/// <summary>The controller of a <see cref="ViewWithController{TController}"/>.</summary>
public interface IViewController;

/// <summary>A view whose controller is made for it by a child scope, and lives as long as that scope.</summary>
public abstract class ViewWithController<TController> : DisposableView, IInstaller, IInjectable where TController : class, IViewController
{
    public TController Controller { get; private set; } = null!;

    public virtual void Install(ContainerBuilder builder) => builder.RegisterType<TController>().InstancePerLifetimeScope();

    void IInjectable.Inject(IComponentContext services) => Inject(services.Resolve<TController>());

    protected void Inject(TController controller) => Controller = controller;

    protected override void OnDestroyed() => Dispose();
}
