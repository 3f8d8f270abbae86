namespace Grimlet.Game;

/// <summary>The screens as analytics names them.</summary>
public enum SCREENS
{
    inicio,
    mapa,
    inventario,
    darkbook,
    tienda,
    cofre,
    armeria,
    batalla,
    misiones,
}
