/*
 * Names what can fly; the order must match FlyingObjectsEmitter.Icons, which is indexed by value.
 */
namespace corvenna;

public enum ThrowObjectType { Star, Exp, MoneySilver, MoneyGold, Flash, Energy, KarmaBad, KarmaNeutral, KarmaGood }
