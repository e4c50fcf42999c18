@music PEACE
@scene Kitchen_Dusk
> There are five hooks over the sink. This evening the fifth has a blue mug on it, with an R.
  | 개수대 위에는 고리가 다섯 개 있다. 오늘 저녁, 다섯 번째 고리에 R 자가 적힌 파란 머그잔이 걸려 있다.
@cast Ryn:plain
Ryn cross voice: Who did this? | 누구 짓이야?
@cast Ryn Omra:plain
Omra smile sweat voice: It came free with the compost. I must go and look at a leaf.
  | 퇴비 사니까 끼워 주던데요. 전 잎사귀 좀 보러 가야겠어요.
Ryn neutral: I have a tin cup. It folds. This doesn't fold. It weighs three hundred grams, and it would break in a bag.
  | 난 양철 컵이 있어. 접히는 거. 이건 안 접혀. 300그램이나 하고, 가방에 넣으면 깨져.
@cast Ryn
Me: I don't think it's meant to go in a bag. | 가방에 넣으라고 산 건 아닐 거야.
Ryn sad: I know what it's meant for. Then one day it's on the hook and I'm not, and somebody has to take it down.
  | 무슨 뜻인지 알아. 그러다 어느 날 잔은 걸려 있고 난 없겠지. 그럼 누군가는 그걸 내려야 해.
@choice
* give 10: Make her tea in it and say nothing | 말없이 그 잔에 차를 타 준다
  @cast
  Ryn: It'd be a waste of tea not to. ...The handle fits. That's underhand.
    | 안 마시면 차가 아깝지. ...손잡이가 딱 맞네. 비겁하게.
* take 10: Offer to look after it for her | 그 잔을 대신 맡아 주겠다고 한다
  Ryn neutral: So it's yours, and I'd only be borrowing it. Daily. Yes. That's sound.
    | 그럼 네 거고, 난 빌리는 것뿐이지. 매일. 그래. 그건 말이 돼.
@end
@cast
> Later I see her washing it. She dries inside the handle, and hangs it with the R facing out.
  | 나중에 보니 그녀가 잔을 씻고 있다. 손잡이 안쪽까지 닦고는, R 자가 보이게 건다.
@cast Ryn
Ryn cross anger: It drains better that way. | 이래야 물이 잘 빠져.
