using System.Net;
using System.Net.Sockets;
using KerrowinEssencesSystem.Generated.Rpc.Essences;
using Vantorel.Backend;
using Vantorel.Backend.StateMachine.Misc;
using Vantorel.Shared;

namespace Vantorel.Benchmarks;

/// <summary>What a connected backend costs while nothing happens, in the states where a player lingers.</summary>
internal static class BackendFigures
{
    public static IEnumerable<Figure> All()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var core = new BackendCore(new UserDeviceInfo(), new ServerConfigsContainer(), new Switcher(), TimeProvider.System);
        core.ServicesAddresses.AddAddress($"{listener.LocalEndpoint}");
        core.B.EstablishConnection();
        using var server = listener.AcceptSocket();

        foreach (var state in new[] { ClientStateType.Meta, ClientStateType.Battle })
        {
            server.Send(RpcBatch.Pack(PackType.RpcRequests, new SwitchStateRpcRequest { State = (int)state }));
            while (core.B.State?.StateType != state) core.B.Update();
            if (core.Battle is { } battle)
            {
                battle.ViewIsLoaded = true;
                server.Send(RpcBatch.Pack(PackType.RpcRequests, new BattleGameServerIsLoadedRpcRequest { PeerId = 1 }));
                while (battle.MyPeerId == 0) core.B.Update();
            }

            var tick = Measure.Of(core.B.Update);
            yield return new Figure($"Idle tick, {state}", tick.Nanoseconds, "ns");
            yield return new Figure($"Idle tick, {state}: allocated", tick.Bytes, "bytes", AtMost: 0);
        }

        core.B.FinishStateManager();
    }

    private sealed class Switcher : IStateSwitcher
    {
        public void BeginLoadingGame() { }
        public void SwitchState(ref IBaseState? currentState, IBaseState state) => currentState = state;
    }
}
