@music ROOM
@scene Room_2
@cast Omra:plain
Omra smile voice: Come in! Move the fern. No, that's Margaret, she has the chair. Move the other fern.
  | 들어와요! 고사리는 치우고 앉아요. 아뇨, 걘 마거릿이고 그 의자 주인이에요. 다른 고사리요.
Me: Do they all have names? | 전부 이름이 있어요?
Omra laugh: Only the ones I've been introduced to. These are the convalescents. They sleep in here till they're better.
  | 인사를 나눈 애들만요. 여긴 회복실이에요. 나을 때까지 제 방에서 재우죠.
Omra neutral: The cactus is Ryn. The one climbing the lamp is Tavi. Lume only opens at night.
  | 저 선인장은 린, 전등을 타고 오르는 건 타비예요. 루메는 밤에만 피고요.
Me: Is there one of me? | 저도 있나요?
Omra shy sweat: No. What an idea. | 아뇨. 무슨 그런 생각을.
@cast Omra Pella
Pella point voice: {0} is on the bedside table. {0} gets the best rainwater and is told about her day.
  | {0}, 침대 옆 탁자에 있어요. 제일 좋은 빗물을 마시고, 매일 하루 일과도 들어요.
Omra cross anger: Pella, don't you need charging? | 펠라, 충전할 때 되지 않았니?
@cast Omra
> It is a plain, sturdy little thing, leaning hard towards her pillow.
  | 수수하고 튼튼한 작은 화분이다. 그녀의 베개 쪽으로 한껏 기울어 있다.
Omra shy: I turn it round every morning. It will keep doing that. | 아침마다 돌려놓는데도 자꾸 저래요.
