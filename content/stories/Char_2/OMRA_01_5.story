@music OMRA
@scene Glasshouse_Dusk
@cast Omra
Omra neutral voice: {0}, have you a moment? I've been thinking about the frost. I've made a decision, and I feel sick.
  | {0} 씨, 잠깐 괜찮아요? 서리 내린 날을 생각하다가 결심을 하나 했는데, 속이 울렁거려요.
> She leads me to the far end, where twelve pots stand in a line.
  | 그녀는 온실 맨 끝으로 나를 데려간다. 화분 열두 개가 나란히 서 있다.
Omra smile: This is row nine. I should like it to be yours. | 9번 줄이에요. 이 줄을 당신에게 맡기고 싶어요.
Me: I'm honoured. What are they? | 영광이에요. 무슨 식물인데요?
Omra shy: Mint. | 민트요.
@cast Omra Pella
Pella point voice: Mint cannot be killed. Tavi has tried it with a blowtorch.
  | 민트는 죽지 않아요. 타비가 토치로도 해 봤어요.
Omra cross: It is a position of great trust. | 아주 막중한 자리예요.
@cast Omra
> She has taken down the second watering can and snipped off the tag. It took her two tries to let go of the handle.
  | 그녀는 두 번째 물뿌리개를 내려 가격표를 잘라 주었다. 손잡이를 놓는 데는 두 번의 시도가 필요했다.
Omra surprised: Look at that. It pours perfectly straight. | 어머나. 물이 아주 똑바로 나오네요.
Omra serene: Three hundred and eighty-eight. I shan't know what to do with all the time.
  | 이제 삼백여든여덟 개. 남는 시간을 다 어쩌죠.
