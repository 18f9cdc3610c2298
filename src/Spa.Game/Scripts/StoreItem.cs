namespace Spa.Game;

// Goods of the delivery design; the member names are the goods' names and their price keys.
public enum StoreItem
{
    none = 0,
    Cheese = 1,
    Soda = 2,
    Candy = 3,
    Butter = 4,
    Milk = 5,
}
