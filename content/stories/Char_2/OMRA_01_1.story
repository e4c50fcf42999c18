@music OMRA
@scene Glasshouse_Day
> Six in the morning, and every leaf in the glasshouse is already dripping.
  | 아침 여섯 시. 온실의 잎이란 잎은 벌써 물방울을 매달고 있다.
@cast Omra
Omra smile voice: Three hundred and ninety-eight, three hundred and ninety-nine... Oh! Good morning, {0}.
  | 삼백구십팔, 삼백구십구... 어머! 좋은 아침이에요, {0} 씨.
Me: You've watered all of these yourself? | 이걸 전부 혼자 주신 거예요?
Omra laugh: It's only four hundred. It goes quickly if you don't stop to have a life.
  | 겨우 사백 개인걸요. 사생활만 포기하면 금방이에요.
> A second watering can hangs by the door. It still has its price tag.
  | 문 옆에 물뿌리개가 하나 더 걸려 있다. 가격표도 떼지 않은 채로.
Me: I could take that one and start at the other end. | 제가 저걸로 반대쪽부터 줄까요?
Omra surprised sweat: How kind! Only it pours a little to the left. And the ferns don't know you.
  | 친절하기도 해라! 그런데 그건 물이 살짝 왼쪽으로 나와요. 고사리들도 낯을 가리고요.
@cast Omra Pella
Pella point voice: That can was bought six years ago, for an assistant. Nobody knows which way it pours.
  | 그 물뿌리개는 6년 전에 조수용으로 샀어요. 물이 어느 쪽으로 나오는지는 아무도 몰라요.
Omra cross: Thank you, Pella. | 고맙구나, 펠라.
@cast Omra
Omra smile: There is one thing you could do. Stand just there. You're making lovely shade for the moss.
  | 해 주실 일이 하나 있긴 해요. 딱 거기 서 계세요. 이끼한테 좋은 그늘이 되네요.
> So begins my season at Quillmoor: sixteen weeks, and my first job is to be a tree.
  | 이렇게 퀼무어에서의 열여섯 주가 시작되었다. 첫 임무는 나무 노릇이다.
