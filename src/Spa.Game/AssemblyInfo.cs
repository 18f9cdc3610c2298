// The game's classes live in Spa.Game, except the clock's (Halvoren) and the stick's (Quillmarsh).
namespace Spa.Game
{
}

namespace Halvoren
{
}

namespace Quillmarsh
{
}
